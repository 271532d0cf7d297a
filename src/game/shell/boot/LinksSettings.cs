namespace Zubel;

/// <summary>The web pages that the game can open. One that is empty has no button.</summary>
public sealed class LinksSettings
{
    public string Privacy { get; init; } = "";
}
