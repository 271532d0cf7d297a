namespace Tavro.Relays;

/// <summary>Switches one listener of a relay on and off without losing it.</summary>
public interface IRelayBinding
{
    bool enabled { get; }

    bool allowDuplicates { get; set; }

    uint listenerCount { get; }

    /// <returns>Whether anything changed.</returns>
    bool Enable(bool enable);
}
