namespace Zubel;

/// <summary>How far the player has come with one achievement.</summary>
public sealed record Achievement(string GlobalId, double Percent)
{
    public const double Whole = 100;

    public bool Completed => Percent >= Whole;
}
