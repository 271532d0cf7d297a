namespace Zubel.Desktop;

/// <summary>A reason why the game cannot start, or did not end well, worded for the player in one line.</summary>
public sealed class HostException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
