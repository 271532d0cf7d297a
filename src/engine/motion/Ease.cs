namespace Zubel.Engine;

/// <summary>The shape of a motion from its start to its end.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the start until the very end.</summary>
    Step,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InSine,
    OutSine,
    InOutSine,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}
