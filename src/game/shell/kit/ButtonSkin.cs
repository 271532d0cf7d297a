namespace Zubel;

/// <summary>The two pictures of a button of one colour.</summary>
public sealed record ButtonSkin(string Up)
{
    public string Down { get; } = Up + "Down";
}
