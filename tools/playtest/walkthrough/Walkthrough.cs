using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>
/// Plays a new install up to the clear of its first stage, and writes down what it did in the verbs of .ci/window-lib.sh. So
/// the check in the real window follows the screens wherever they put their buttons.
/// </summary>
public sealed class Walkthrough(Rig game, bool byKeys)
{
    private const int MostClicks = 30;
    private const float SecondThoughts = 1;
    private const int DragLength = 200;

    private readonly List<string> script = [];

    public IReadOnlyList<string> Record()
    {
        for (var clicks = 0; NextButton() is { } button; clicks++)
        {
            if (clicks == MostClicks)
                throw game.Failure($"{MostClicks} clicks did not lead to a stage.");
            Click(button);
        }

        foreach (var step in game.RestOfSolution)
            Step(step);
        game.WaitFor(PopupType.clear);
        script.Add($"wait_for is_saved {Constants.KEY_TOTAL_STAR} {UserStorage.TotalStar}");
        return script;
    }

    /// <summary>Waits for something to click. None when the chef takes input instead.</summary>
    private PushButton? NextButton()
    {
        var since = Time.Real;
        PushButton? button;
        do
        {
            // A way on must stay open for a while: a tutorial may be about to cover it.
            game.WaitUntil(() => IsPlaying() || MostInviting() is not null, what: "a way on");
            button = IsPlaying() ? null : MostInviting();
            game.Wait(SecondThoughts);
        }
        while (button is null ? !IsPlaying() : button != MostInviting());

        script.Add($"sleep {Time.Real - since:0.0}");
        return button;
    }

    private bool IsPlaying() => GameManager.Exists && game.CanPlay;

    // Acts and texts are left to end by themselves: a click to skip one would mean something else if it came a moment late.
    private PushButton? MostInviting()
    {
        if (game.All<Typewriter>().Any(text => text.IsTyping))
            return null;
        var buttons = game.Visible<PushButton>().FindAll(button => button.IsEnabled && game.CanTap(button));
        return buttons.Find(button => button.FindAbove<TutorialBase>() is not null)
            ?? buttons.Find(button => button.FindAbove<Customer>() is { } guest && guest == game.FrontCustomer)
            ?? buttons.FindLast(button => button is KitButton kit && kit.Skin == Theme.Green);
    }

    private void Click(PushButton button)
    {
        var line = button.ClickLine;
        game.Tap(button);
        var point = game.World.Input.PointerPosition;
        script.Add($"click_until_logged {point.X:0} {point.Y:0} '{line}'");
    }

    private void Step(char step)
    {
        var drag = Rig.DragFor(step) * DragLength;
        if (byKeys)
            game.KeySteps($"{step}");
        else
            game.DragSteps($"{step}");
        var action = byKeys ? $"xdotool key {Rig.KeyFor(step)}" : $"drag 0 0 {(int)drag.X} {(int)drag.Y}";
        script.Add($"until_saved {Constants.KEY_PUSH_TIMES} {UserStorage.PushTimes} {action}");
    }
}
