namespace Tavro;

/// <summary>A frame's picture, and its seconds where frames have times of their own.</summary>
public sealed record SpriteAnimationInfo(string frame, float duration = 0);
