/*
 * Photographs the lobby through a series of separately launched games, each disposed before the
 * next starts. The first boots from an otherwise untouched save with the agreement marked as
 * given; the others start at a chosen day and stage, since the look of the room depends on the
 * save. Shots go through Film, which waits and then takes. The last game is carried on by an
 * Autoplayer, so its later shots depend on the earlier ones having been played through in order.
 */
using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>The opening, the restaurant from its first minute to a full house, the menu and the turn of a day.</summary>
public sealed class LobbyPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using (var fresh = Rig.Launch(shoot.Options with { Save = _ => EncryptedPrefs.SetBool(SceneSplash.AgreementKey, true) }))
        {
            fresh.WaitFor<PanelTitle>();
            Film(shoot, fresh, (0.8f, "street"), (1.3f, "door"), (1.2f, "first-guest"), (3, "bare"));
        }

        using (var opening = Rig.Start(Save.AtStage(day: 1, stage: 3), shoot.Options))
        {
            opening.Manager.OpenPopup(PopupType.titleSplash);
            Film(shoot, opening, (0.5f, "splash"));
        }

        FilmLateGame(shoot);

        // FillTheHouse is handed over to run as part of preparing the save, so the coins and
        // customers are there before the lobby is first shown.
        using var game = Rig.Start(Save.AtStage(day: 5, stage: 65).With(FillTheHouse), shoot.Options);
        Film(shoot, game, (2.5f, "room"));
        game.Tap("LOBBY_MENU");
        Film(shoot, game, (1, "menu"));
        var player = new Autoplayer(game) { Shops = false, PlaysDaily = false };
        player.ClearStages(1);
        // Play stops as soon as the skip button is on screen, and the four waits below are counted
        // from that moment. Stopping on any other condition would shift every one of these shots.
        player.PlayUntil(() => game.Visible<Widget>().Exists(widget => widget.Name == CustomerMgr.SkipButtonName));
        Film(shoot, game, (0.3f, "served"), (0.6f, "eating"), (1.1f, "full"), (1.1f, "leaving"));

        game.Manager.OpenPopup<PanelDayFlow>(PopupType.dayFlow)!.Set(6);
        Film(shoot, game, (0.8f, "night"), (1.6f, "morning"));
    }

    // Late in the game the top bar holds its longest numbers.
    private static void FilmLateGame(Shoot shoot)
    {
        using var game = Rig.Start(Save.AtStage(day: 31, stage: 450).With(() => UserStorage.Dia = 1280), shoot.Options);
        Film(shoot, game, (1, "late"));

        var (list, buttons) = (new LobbyStageList().At(0, 200), new PanelLobby().At(0, -400));
        var offer = new BuyablePlayerButton(from: new(700, 560), to: new(0, 560)).Built();
        // The widgets join the title panel's tree first, and only then are they initialised,
        // filled and shown. The list needs Init before Set.
        game.Popup<PanelTitle>().Node.Add(Kit.Veil(), list, buttons, offer);
        buttons.Init();
        list.Init();
        list.Set();
        offer.Show(playerID: 13);
        Film(shoot, game, (1, "spare-widgets"));
    }

    private static void FillTheHouse()
    {
        UserStorage.Coin = 128_450;
        // Five customers, i from 0 to 4: the first numbers run 2, 5, 8, 11, 14 and the last ones
        // 65 to 69, which begins at the stage the save stands on.
        UserStorage.CustomerDatas = [.. Enumerable.Range(0, 5).Select(i => new Customer.Data(3 * i + 2, 5, 65 + i).ToString())];
    }

    /// <summary>
    /// Each wait counts from the previous shot, not from the start: waits of 0.8 and 1.3 put the
    /// second shot about 2.1 seconds in.
    /// </summary>
    private static void Film(Shoot shoot, Rig game, params (float Wait, string Name)[] shots)
    {
        foreach (var (wait, name) in shots)
        {
            game.Wait(wait);
            shoot.Take(game, name);
        }
    }
}
