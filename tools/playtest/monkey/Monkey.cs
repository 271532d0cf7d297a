using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>A player with no aim and no patience, on a device that cannot be relied on. It goes by its dice alone.</summary>
public sealed partial class Monkey
{
    /// <summary>Between actions: mostly a moment, so that input falls into the middle of whatever is in motion.</summary>
    private static readonly int[] PauseFrames = [0, 0, 0, 0, 1, 2, 3, 5, 8, 13, 21, 34];

    private readonly Rig game;
    private readonly Random random;
    private readonly (string Kind, Action Do)[] lots;

    public Monkey(Rig game, Random random)
    {
        (this.game, this.random) = (game, random);
        (int PerThousand, string Kind, Action Do)[] habits =
        [
            (370, "tap", () => game.Tap(AtWidget())),
            (60, "double tap", TapTwice),
            (30, "two taps in a frame", TapTwoAtOnce),
            (30, "tap with a key", TapWithKey),
            (60, "tap anywhere", () => game.Tap(Anywhere())),
            (90, "drag", Drag),
            (25, "hold or release", HoldOrRelease),
            (25, "wheel", () => game.Wheel(AtWidget(), random.Next(-5, 6))),
            (70, "key", () => game.Press(Note(Pick(Keys)), Pick(KeySeconds))),
            (50, "back", () => game.Press(Key.Escape)),
            (10, "hold a key", () => game.Send(new HostEvent(HostEventKind.KeyDown, Key: Note(Pick(Keys))))),
            (10, "lose focus", LetGo),
            (80, "play well", PlayWell),
            (5, "find a stage", FindAStage),
            (30, "cloud", AskCloud),
            (20, "wait", () => game.Wait(Note(random.Next(1, 4)))),
            (12, "minimise", () => game.Minimise(Absence())),
            (14, "service failure", UpsetServices),
            (5, "calendar jump", () => game.Clock.Now += Note(Absence() * Pick([-1, 1]))),
            (2, "restart", Restart),
            (2, "kill", Kill),
        ];
        lots = [.. habits.SelectMany(habit => Enumerable.Repeat((habit.Kind, habit.Do), habit.PerThousand))];
    }

    /// <summary>The latest action, with what the dice chose for it.</summary>
    public string LastAction { get; private set; } = "";

    /// <summary>Does one thing, and gives its kind.</summary>
    public string Act()
    {
        game.World.MakeCurrent();
        var (kind, act) = Pick(lots);
        LastAction = kind;
        act();
        game.Frames(Pick(PauseFrames));

        // A missing text or picture shows only when it is drawn.
        game.World.Draw();
        if (game.World.QuitRequested)
            Restart();
        return kind;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private bool OneIn(int times) => random.Next(times) == 0;

    private T Note<T>(T choice)
    {
        LastAction += $" {choice}";
        return choice;
    }
}
