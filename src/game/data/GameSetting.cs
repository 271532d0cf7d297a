namespace Zubel;

/// <summary>The scene's say in how much of the game is open.</summary>
public sealed class GameSetting : Component
{
    private const int DefaultOpenMaxDay = 33;

    /// <summary>The one that the game manager has named; until then, one with the defaults.</summary>
    public static GameSetting Instance
    {
        get => World.Current.Local<Slot>().Setting;
        set => World.Current.Local<Slot>().Setting = value;
    }

    /// <summary>Puzzles of later days are not loaded.</summary>
    public int OpenMaxDay { get; init; } = DefaultOpenMaxDay;

    public void Init() => Instance = this;

    private sealed class Slot
    {
        public GameSetting Setting { get; set; } = new();
    }
}
