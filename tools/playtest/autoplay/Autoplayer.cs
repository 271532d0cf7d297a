using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>
/// A player who looks at the screen and does the next sensible thing, by taps, drags and the back key alone. It keeps no
/// plan, so it can take over from any state. It reads the game, the stored solutions too, but never calls into it.
/// </summary>
public sealed partial class Autoplayer(Rig game)
{
    /// <summary>Seconds of game time without a clear or a purchase after which the player is stuck.</summary>
    private const float Patience = 240;

    private const float GlanceTime = 0.1f;

    /// <summary>Whether it spends what it earns.</summary>
    public bool Shops { get; init; } = true;

    /// <summary>Whether it plays an open daily set before the guests' stages.</summary>
    public bool PlaysDaily { get; init; } = true;

    /// <summary>Whether the lobby is up with nothing over it and its acts are done.</summary>
    public bool IsInQuietLobby => GameManager.Exists && game.Manager.IsLobbyFree
        && game.FrontCustomer is { } front && game.CanTap(front);

    public static int ClearedStages => Enumerable.Range(1, UserStorage.FactoryDay).Sum(TableStage.instance.GetClearedStageNum);

    public static int AllStages => TablePuzzle.instance.GetLastStageID(TablePuzzle.instance.GetMaxDay());

    private PopupType Top => game.Manager.GetTopPopupType();

    /// <summary>Plays until the goal holds. It is asked before each action, once the main scene is up.</summary>
    public void PlayUntil(Func<bool> goal)
    {
        var (progress, frames) = (-1, 0);
        game.Stepped += CountFrame;
        try
        {
            for (BootIfNeeded(); !goal(); BootIfNeeded())
            {
                if (UserStorage.ClearNum + UserStorage.InteriorBuyCount is var now && now != progress)
                    (progress, frames) = (now, 0);
                if (frames > Patience * Rig.FrameRate)
                    throw game.Failure($"The autoplayer is stuck at stage {GlobalData.CurStageID}, under the popup {Top}.");
                if (!Act())
                    game.Wait(GlanceTime);
            }
        }
        finally
        {
            game.Stepped -= CountFrame;
        }

        void CountFrame() => frames++;
    }

    /// <summary>Plays until so many more stages are cleared, or all of them.</summary>
    public void ClearStages(int count)
    {
        BootIfNeeded();
        var wanted = Math.Min(ClearedStages + count, AllStages);
        PlayUntil(() => ClearedStages >= wanted);
    }

    private void BootIfNeeded()
    {
        game.World.MakeCurrent();
        if (!GameManager.Exists)
            game.Boot();
    }

    /// <summary>Does one thing, in the main scene. False when there is nothing to do but wait.</summary>
    public bool Act()
    {
        if (game.Ad is { } ad)
            return ad.IsWatched && TryTap(ad.DoneButton);
        if (game.ProfileScreen is not null)
            return GoBack();
        if (game.Manager.IsScreenBlocked())
            return false;
        if (TryTap(game.Visible<PushButton>().Where(button => button.Name is "TutorialSkip" or "TutorialTarget")))
            return true;
        return Top switch
        {
            PopupType.title => ActInLobby(),
            PopupType.game or PopupType.gameDaily or PopupType.tutorialIngame => ActInStage(),
            PopupType.dailyPuzzleEnter when WantsDaily => TryTapGreen(),
            PopupType.inventoryInterior when WantedItem is { } item => Buy(item),
            PopupType.inventoryChef when WantedChef is { } chef => Hire(chef),
            PopupType.lockPlayerInfo or PopupType.playerBuyConfirm when WantedChef is not null => TryTapGreen() || Leave(),
            PopupType.shop when WantsHelp => BuyHelp(),
            PopupType.shopBuyConfirm when WantsHelp => TryTapGreen() || Leave(),
            PopupType.clear or PopupType.clearDailyPuzzle => TryTapGreen() || SkipCounting(),

            // These close by themselves.
            PopupType.none or PopupType.dayFlow or PopupType.clearCeremony or PopupType.adLoading => false,
            _ => Leave() || TryTapGreen(),
        };
    }

    private bool WantsDaily => PlaysDaily && UserStorage.DailyPuzzleOpen;

    private bool ActInLobby()
    {
        if (!IsInQuietLobby)
            return false;
        return (WantsDaily && TryTap(game.All<DailyPuzzleButton>().Select(button => button.Node)))
            || GoShopping()
            || TryTap(game.FrontCustomer!);
    }

    private bool ActInStage()
    {
        if (game.Stage.IsPlacing)
        {
            return TryTap(game.All<SkillButtonBase>().SelectMany(item => item.Node.FindAll<PushButton>())
                .Where(button => button.IsEnabled));
        }

        if (!game.CanPlay)
            return false;
        var model = game.Stage.model;
        if (!model.solution.StartsWith(model.historyChars, StringComparison.Ordinal))
            return TryTap(game.Visible<KitButton>().Where(button => button.Name == "Retry"));
        if (game.RestOfSolution is not [var step, ..])
            return false;
        game.DragSteps(step.ToString());
        return true;
    }

    private bool SkipCounting() => game.Manager.GetOpeningPopup(Top) is PanelClearBase { IsActing: true } && Leave();

    private bool Leave() => game.Manager.GetOpeningPopup(Top)!.CanClose() && GoBack();

    private bool GoBack()
    {
        game.Press(Key.Escape);
        return true;
    }

    /// <summary>Green is the colour of going on, in every popup.</summary>
    private bool TryTapGreen() => TryTap(game.Manager.GetOpeningPopup(Top)!.Node.FindAll<KitButton>()
        .Where(button => button.Skin == Theme.Green && button.IsEnabled));

    private bool TryTap(params IEnumerable<Node> targets) => targets.ToList().Any(game.TryTap);
}
