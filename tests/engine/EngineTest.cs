using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>Gives each test an empty world, and a list to note what happens in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected Rig Rig { get; } = Rig.Empty();

    protected List<string> Calls { get; } = [];

    public void Dispose() => Rig.Dispose();

    /// <summary>Checks what has been noted since the last check, written with spaces between.</summary>
    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Calls));
        Calls.Clear();
    }
}
