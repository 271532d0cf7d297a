using Microsoft.Extensions.Configuration;

namespace Zubel.Engine;

/// <summary>Everything outside the game, as the program that runs it supplies it.</summary>
public sealed class Host
{
    private readonly Dictionary<Type, object> services = [];

    public required int Seed { get; init; }

    /// <summary>The device's calendar clock and time zone.</summary>
    public required TimeProvider Clock { get; init; }

    public required IPreferences Preferences { get; init; }

    public required IDevice Device { get; init; }

    public required ITypesetter Typesetter { get; init; }

    public required IConfiguration Settings { get; init; }

    /// <summary>The read-only files that ship with the game.</summary>
    public required string ContentDirectory { get; init; }

    /// <summary>The player's own folder.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Supplies, or replaces, an outside service whose interface the game defines.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class => services.TryGetValue(typeof(T), out var service)
        ? (T)service
        : throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");
}
