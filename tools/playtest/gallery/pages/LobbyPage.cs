using Tavro;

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

        using var game = Rig.Start(Save.AtStage(day: 5, stage: 62).With(() => UserStorage.Coin = 128_450), shoot.Options);
        game.WaitForCustomers();
        Film(shoot, game, (2.5f, "room"));
        game.Tap("LOBBY_MENU");
        Film(shoot, game, (1, "menu"));
        game.Press(Engine.Key.Escape);
        game.Wait(0.5f);
        game.Manager.OpenPopup<PanelDayFlow>(PopupType.dayFlow)!.Set(6);
        Film(shoot, game, (0.8f, "night"), (1.6f, "morning"));
    }

    private static void Film(Shoot shoot, Rig game, params (float Wait, string Name)[] shots)
    {
        foreach (var (wait, name) in shots)
        {
            game.Wait(wait);
            shoot.Take(game, name);
        }
    }
}
