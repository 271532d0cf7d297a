/*
 * Pulls class, method, file and line out of stack trace text with two generated patterns.
 * ParseStackTrace picks the pattern by the first line and drops the lines it does not fit;
 * ParseStackTraceToString prints the frames, one to a line.
 */
using System.Text.RegularExpressions;

namespace Tavro;

// Shortens stack traces for error reports.
public static partial class EngineUtil
{
    /// <summary>
    /// The class group is greedy and runs to the last dot before the method: "Game.Board.Move (int
    /// x)" gives "Game.Board" and "Move".
    /// </summary>
    private const string FramePattern = @"(?<class>[^\s]+)\.(?<method>[^\s\.]+)\s?\(.*\)";
    private const string UnknownFile = "<filename unknown>";

    [GeneratedRegex(FramePattern)]
    private static partial Regex FrameRegexWithoutFileInfo { get; }

    [GeneratedRegex(FramePattern + @" .*[/|\\](?<file>.+):(?:line )?(?<line>\d+)")]
    private static partial Regex FrameRegexWithFileInfo { get; }

    /// <summary>The "class", "method", "file" and "line" of every frame that has the same form as the first.</summary>
    public static List<Dictionary<string, string>> ParseStackTrace(string stackTrace)
    {
        var lines = stackTrace.ReplaceLineEndings("\n").Split('\n');
        // The form with a file is tried first, because the plain one fits such lines too and would
        // lose the file. When neither fits the first line exactly once, the result is empty.
        var pattern = Array.Find([FrameRegexWithFileInfo, FrameRegexWithoutFileInfo], form => form.Count(lines[0]) == 1);
        if (pattern is null)
            return [];
        return [.. lines.Select(line => pattern.Match(line)).Where(match => match.Success).Select(ToFrame)];
    }

    public static string ParseStackTraceToString(string stackTrace) => string.Concat(ParseStackTrace(stackTrace)
        .Select(frame => $"<{frame["file"]}, L{frame["line"]}> {frame["class"]}:: {frame["method"]}\n"));

    private static Dictionary<string, string> ToFrame(Match match)
    {
        var groups = match.Groups;
        // The plain pattern has no "file" group, and asking for a missing group gives one that did
        // not succeed. The class then stands in for the file, with line "0".
        var hasFile = groups["file"] is { Success: true, Value: not UnknownFile };
        return new()
        {
            ["class"] = groups["class"].Value,
            ["method"] = groups["method"].Value,
            ["file"] = groups[hasFile ? "file" : "class"].Value,
            ["line"] = hasFile ? groups["line"].Value : "0",
        };
    }
}
