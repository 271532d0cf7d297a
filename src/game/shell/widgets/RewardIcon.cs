namespace Zubel;

/// <summary>The picture of a kind of reward.</summary>
public sealed class RewardIcon(float size = 128) : View
{
    private readonly Sprite icon = new("", size, size);

    /// <summary>The picture's name; empty for what is not a reward.</summary>
    public static string PictureOf(PuzzleRewardType rewardType) => rewardType switch
    {
        PuzzleRewardType.Coin => "UI/Icon/Coin",
        PuzzleRewardType.Hint => "UI/Icon/ItemSolve",
        PuzzleRewardType.AddFloor => "UI/Icon/ItemAddFloor",
        PuzzleRewardType.Move => "UI/Icon/ItemMove",
        PuzzleRewardType.Dia => "UI/Icon/Gem",
        _ => "",
    };

    public void Set(PuzzleRewardType rewardType) => icon.PictureName = PictureOf(rewardType);

    protected override void Build(Widget root) => root.Add(icon).Size = icon.Size;
}
