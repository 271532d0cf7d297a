namespace Zubel;

/// <summary>What a board object can throw into the air.</summary>
public enum BoardEffect
{
    Dust,
    Landing,
    Smoke,
    Sparkles,
    Tears,
}
