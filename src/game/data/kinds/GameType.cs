namespace Tavro;

/// <summary>The kind of stage being played.</summary>
public enum GameType
{
    Normal = 0,
    PastNormal = 1,
    Daily = 2,
}
