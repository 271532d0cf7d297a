/*
 * Records the order in which hooks reach a component. Each hook passes a word to Note, which adds
 * it to the test's list; probes that share a list therefore show their order among each other too.
 */
using Zubel.Engine;

namespace Zubel.Tests;

/// <summary>A component that notes each hook it gets, as "name.hook".</summary>
internal sealed class Probe(List<string> calls, string name) : Component, IClipEventReceiver
{
    /// <summary>Runs after each note, with the hook's name.</summary>
    public Action<string>? Then { get; set; }

    /// <summary>
    /// Joined without a space: "step" with "2" is noted as "name.step2".
    /// </summary>
    public void OnClipEvent(string method, string argument) => Note(method + argument);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnApplicationQuit() => Note("quit");

    private void Note(string hook)
    {
        calls.Add($"{name}.{hook}");
        // Called after the note is added, so hooks set off from here are noted behind the one that
        // caused them.
        Then?.Invoke(hook);
    }
}
