namespace Zubel;

/// <summary>The picture of a kind of reward.</summary>
public sealed class RewardIcon(float size = 128) : View
{
    private readonly Sprite icon = new("", size, size);

    /// <summary>The picture's name; empty for what is not a reward.</summary>
    public static string PictureOf(PuzzleRewardType rewardType) =>
        IconOf(rewardType) is { Length: > 0 } icon ? $"UI/Icon/{icon}" : "";

    /// <summary>The same picture's name for <see cref="Kit.Icon"/>.</summary>
    public static string IconOf(PuzzleRewardType rewardType) => rewardType switch
    {
        PuzzleRewardType.Coin => "Coin",
        PuzzleRewardType.Hint => "ItemSolve",
        PuzzleRewardType.AddFloor => "ItemAddFloor",
        PuzzleRewardType.Move => "ItemMove",
        PuzzleRewardType.Dia => "Gem",
        _ => "",
    };

    public void Set(PuzzleRewardType rewardType) => icon.PictureName = PictureOf(rewardType);

    protected override void Build(Widget root) => root.Add(icon).Size = icon.Size;
}
