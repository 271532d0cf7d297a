namespace Zubel;

/// <summary>What the player is shown of a copy of the progress, to tell it from the other.</summary>
public readonly record struct CloudSummary(int Stage, int UserLevel, int Coin, int Dia);
