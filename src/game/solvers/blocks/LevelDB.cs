namespace Zubel.SlidingBlocks;

/// <summary>The shipped list of sliding-block levels, a line each, for <see cref="Board.Parse"/>.</summary>
public sealed class LevelDB : SingletonMB<LevelDB>
{
    private string[] levels = [];

    public void Init(Action<bool> onLoad)
    {
        var text = ReadOnlyAssetUtil.ReadText("levels.txt");
        levels = text?.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];
        onLoad(text is not null);
    }

    public int GetLevelCount() => levels.Length;

    public string GetLevelData(int id) => levels[id];
}
