using System.Collections.Concurrent;
using Zubel.Engine;

namespace Zubel.Playtest;

public sealed partial class Rig
{
    private readonly ConcurrentQueue<string> logged = [];
    private readonly ConcurrentQueue<string> errors = [];
    private string[] allowedErrors;

    /// <summary>Every message logged so far, of any seriousness.</summary>
    public IReadOnlyCollection<string> Logged => logged;

    /// <summary>From now on, errors whose message contains the text do not fail the run.</summary>
    public void AllowError(string text) => allowedErrors = [.. allowedErrors, text];

    /// <summary>Runs the action, which must log an error whose message contains the text.</summary>
    public void ExpectError(string text, Action action)
    {
        var (allowedBefore, loggedBefore) = (allowedErrors, logged.Count);
        AllowError(text);
        World.MakeCurrent();
        action();
        allowedErrors = allowedBefore;
        if (!logged.Skip(loggedBefore).Any(message => message.Contains(text)))
            throw Failure($"Nothing with \"{text}\" was logged.");
    }

    /// <summary>An exception that also says what was on the screen.</summary>
    public RigException Failure(string message) => new($"{message}\nOn screen: {Describe()}");

    private void OnLogged(string message, string stackTrace, LogType type)
    {
        logged.Enqueue(message);
        if (type >= LogType.Assert && !allowedErrors.Any(message.Contains))
            errors.Enqueue(stackTrace.Length > 0 ? stackTrace : message);
    }

    private void ThrowOnErrors()
    {
        if (errors.IsEmpty)
            return;
        var report = string.Join('\n', errors.Distinct());
        errors.Clear();
        throw new RigException($"The game logged an error:\n{report}");
    }
}
