using System.IO;

namespace Zubel.Engine;

/// <summary>
/// A shipped file that cannot be read. The message is the one line for the player: it names the file and says what to do.
/// What was wrong with it is the inner exception, and is not repeated, for it may be the file's garbage.
/// </summary>
public sealed class DamagedContentException(string path, Exception? cause = null)
    : IOException($"The game's file {path} is damaged. Please install the game again.", cause);
