namespace Tavro;

/// <summary>When the event of a sequence's item falls.</summary>
public enum AnimationSequenceEventType
{
    Start,
    AtTime,
    Interval,
    Finish,
}
