/*
 * Prepares a save, copies it out, then plays on from it and turns the input into a timed script.
 * The first boot and quit come before the copy, and Restart goes on from the same data, so the
 * script begins where the copied file stands. From there two handlers, on the log and on the
 * frames, feed Note while the autoplayer plays.
 */
using System.IO;
using Tavro;

namespace Zubel.Playtest;

/// <summary>
/// Leaves a saved game in a folder, and writes down how the autoplayer goes on from it, in the verbs of .ci/window-lib.sh.
/// </summary>
public static class Rehearsal
{
    private const int Purse = 3000;
    private const int Purchases = 4;

    public static List<string> Record(string folder, bool shopping)
    {
        var save = Save.AtStage(day: 1, stage: 4).With(() => UserStorage.Coin = shopping ? Purse : 0);
        using var game = Rig.Launch(new RigOptions { Now = DateTimeOffset.Now, Save = _ => save.Write() });
        game.Boot();
        game.Quit();
        Directory.CreateDirectory(folder);
        File.Copy(Path.Combine(game.DataDirectory, "prefs.db"), Path.Combine(folder, "prefs.db"), overwrite: true);
        game.Restart();

        var script = new List<string>();
        var (moves, lastInput) = (UserStorage.PushTimes, 0.0);
        // Attached after Restart, because the logger is reached through the world and Restart
        // starts a new one. Other logged lines are passed over: only the ClickLine of the button
        // under the pointer counts.
        game.World.Logger.Logged += (line, _, _) =>
        {
            var at = game.World.Input.PointerPosition;
            if (game.World.Display().HitTest(at) is Engine.PushButton button && line == button.ClickLine)
                Note($"click_until_logged {at.X:0} {at.Y:0} '{line}'");
        };
        game.Stepped += () =>
        {
            if (game.World.Input.WasPressed(Engine.Key.Escape))
                Note("sleep 0.3; xdotool key Escape");
            if (UserStorage.PushTimes > moves)
                Note($"until_saved {Constants.KEY_PUSH_TIMES} {++moves} xdotool key {Rig.KeyFor(game.Stage.model.historyChars[^1])}");
        };
        new Autoplayer(game) { Shops = shopping }.PlayUntil(() => shopping
            ? UserStorage.InteriorBuyCount >= Purchases
            : game.IsOpen(PopupType.clear));
        return script;

        void Note(string action)
        {
            // The pause runs from the last noted input: inputs at 2.00 and 3.50 put "sleep 1.50"
            // before the second.
            script.AddRange($"sleep {Engine.Time.Real - lastInput:0.00}", action);
            lastInput = Engine.Time.Real;
        }
    }
}
