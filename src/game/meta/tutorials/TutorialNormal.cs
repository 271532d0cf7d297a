namespace Zubel;

/// <summary>Marks a node as a piece of guidance that needs no behaviour.</summary>
public sealed class TutorialNormal : Component;
