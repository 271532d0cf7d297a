namespace Zubel.Desktop;

/// <summary>The system has no font to write with.</summary>
public sealed class NoFontException(Exception? cause = null)
    : Exception("No usable font was found. Install one (on Debian: fontconfig and fonts-noto-core) and start again.", cause);
