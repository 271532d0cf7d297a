using Zubel.Engine;

namespace Zubel.Playtest;

// The pointer and the keys.
public sealed partial class Monkey
{
    private const int MostGoodMoves = 40;
    private const int MostFramesBetweenTaps = 12;

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>(), Key.Up, Key.Right, Key.Down, Key.Left];
    private static readonly float[] KeySeconds = [0, 0, 0, 0.1f, 0.5f];
    private static readonly float[] DragSeconds = [0, 0.05f, 0.15f, 0.4f];

    /// <summary>Lets go of the pointer and of every key.</summary>
    public void LetGo() => game.Send(new HostEvent(HostEventKind.Cancel));

    private Vector2 Anywhere() => Note(Screen.Bounds.Min + Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()));

    /// <summary>The middle of a widget that a press would reach; anywhere, when there is none.</summary>
    private Vector2 AtWidget()
    {
        var display = game.World.Display();
        var spots = new List<(Widget Widget, Vector2 Point)>();
        foreach (var placed in display)
        {
            if (placed.Widget.Touchable && display.HitTest(placed.ScreenBounds.Center) == placed.Widget)
                spots.Add((placed.Widget, placed.ScreenBounds.Center));
        }
        if (spots.Count == 0)
            return Anywhere();
        var (widget, point) = Pick(spots);
        Note(Rig.PathOf(widget));
        return point;
    }

    private void TapTwice()
    {
        var point = AtWidget();
        game.Tap(point);
        game.Frames(Note(random.Next(MostFramesBetweenTaps)));
        game.Tap(point);
    }

    // After a slow frame the window hands over all that happened during it.
    private void TapTwoAtOnce()
    {
        var first = AtWidget();
        PostTap(first);
        PostTap(OneIn(2) ? first : AtWidget());
        game.Frames();
    }

    private void TapWithKey()
    {
        PostTap(AtWidget());
        game.Press(Note(OneIn(2) ? Key.Escape : Pick(Keys)));
    }

    private void PostTap(Vector2 point)
    {
        game.World.Input.Post(new HostEvent(HostEventKind.PointerDown, point));
        game.World.Input.Post(new HostEvent(HostEventKind.PointerUp, point));
    }

    private void Drag()
    {
        game.PointerDown(OneIn(2) ? AtWidget() : Anywhere());
        do
            game.PointerMove(Anywhere(), Pick(DragSeconds));
        while (OneIn(3));
        game.PointerUp();
    }

    // The pointer stays down through the actions that follow.
    private void HoldOrRelease()
    {
        if (game.World.Input.IsPointerDown)
            game.PointerUp();
        else
            game.PointerDown(AtWidget());
    }

    // It lies so deep in the options that chance would hardly ever save and then load. The question is left to the dice.
    private void AskCloud()
    {
        LetGo();
        if (new Autoplayer(game).IsInQuietLobby && game.ProfileScreen is null && game.Ad is null)
            game.AskCloud(Note(Pick(["CLOUD_SAVE", "CLOUD_LOAD"])), TapPastAd);
    }

    // A video that was asked for comes once it has loaded, over whatever is up by then, even when the back key has closed the
    // wait for it. A player deals with it first, and then the button must be there.
    private void TapPastAd(string textOrKey)
    {
        game.TryWaitUntil(() => game.Ad is not null || game.CanTap(textOrKey), Rig.TapPatience);
        SeeOffAd();
        game.Tap(textOrKey);
    }

    private void SeeOffAd()
    {
        if (game.Ad is not { } ad)
            return;
        if (!ad.IsRewarded)
            game.DismissInterstitial();
        else if (OneIn(2))
            game.WatchVideo();
        else
            game.CloseVideoEarly();
    }

    // A dead end that only a restart leads out of would otherwise be wiped away by the next one.
    private void FindAStage()
    {
        LetGo();
        new Autoplayer(game) { Shops = false, PlaysDaily = OneIn(3) }
            .PlayUntil(() => (game.CanPlay && !game.Stage.IsPlacing) || Autoplayer.ClearedStages == Autoplayer.AllStages);
    }

    // Chance alone would never clear a stage, and so never meet what follows one.
    private void PlayWell()
    {
        LetGo();
        var player = new Autoplayer(game) { Shops = OneIn(2), PlaysDaily = OneIn(3) };
        if (!GameManager.Exists)
            return;
        if (!game.CanPlay)
        {
            player.Act();
            return;
        }
        var movesLeft = Note(random.Next(1, MostGoodMoves));
        while (movesLeft-- > 0 && game.TryWaitUntil(() => game.CanPlay, timeout: 0.5f))
        {
            // The winning push is only begun, so that the next actions fall into it.
            if (game.Stage.model is var model && model.historyChars == model.solution[..^1])
            {
                game.Press(Rig.KeyFor(model.solution[^1]));
                return;
            }
            player.Act();
        }
    }
}
