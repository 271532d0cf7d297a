namespace Zubel;

/// <summary>The event bus tags of the board, each named after who listens on it.</summary>
public static class EventGroupTag
{
    public const string GAME = "GAME";
    public const string MODEL = "MODEL";
    public const string VIEW = "VIEW";
}
