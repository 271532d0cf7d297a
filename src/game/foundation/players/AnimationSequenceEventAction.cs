namespace Tavro;

/// <summary>What the event of a sequence's item is to do.</summary>
public enum AnimationSequenceEventAction
{
    Handle,
    Sound,
}
