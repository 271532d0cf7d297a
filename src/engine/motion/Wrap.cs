namespace Zubel.Engine;

/// <summary>What a motion does when its time is up.</summary>
public enum Wrap
{
    /// <summary>Ends, and leaves things as they are then.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>Holds its end, and counts as playing for ever.</summary>
    Hold,
}
