/*
 * Films the boot in three countries and then the shell popups over a lobby. The boots are launched
 * through InCountry, which fixes the locale, while the lobby starts from a prepared save with the
 * shoot's own options. The American boot is followed furthest: its agreement is tapped and the run
 * goes on into the transition, so those shots must stay in order.
 */
using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>The boot, the transition and the shell's own popups.</summary>
public sealed class ShellPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        // The country decides the pages of the boot, whatever the language.
        using (var china = Rig.Launch(InCountry(shoot, "CN")))
        {
            china.Wait(4);
            shoot.Take(china, "health");
        }
        using (var ireland = Rig.Launch(
            InCountry(shoot, "IE") with { Settings = new() { ["Links:Privacy"] = "https://example.org" } }))
        {
            ireland.Wait(4);
            shoot.Take(ireland, "consent-choice");
        }

        using var game = Rig.Launch(InCountry(shoot, "US"));
        game.Wait(2);
        shoot.Take(game, "logo");
        // This wait adds to the one before, so the consent page is taken four seconds after
        // launch, as in the other two countries.
        game.Wait(2);
        shoot.Take(game, "consent");
        game.Tap("CONSENT_AGREE");
        game.Wait(0.2f);
        shoot.Take(game, "boot-bar");
        game.WaitFor<PanelTransition>();
        game.Wait(0.45f);
        shoot.Take(game, "transition");

        using var lobby = Rig.Start(Save.AtStage(day: 1, stage: 6), shoot.Options);
        // This call passes the text. The loop then opens the notice by its type alone, with no
        // text of its own.
        lobby.Manager.OpenNotice(Localization.Get("EXIT_QUESTION"));
        foreach (var type in new[] { PopupType.notice, PopupType.exitGame, PopupType.loading })
        {
            lobby.Manager.OpenPopup(type);
            lobby.Wait(0.5f);
            shoot.Take(lobby, type.ToString());
            lobby.Manager.ClosePopupWithoutTween(type);
        }
    }

    /// <summary>
    /// Builds fresh options instead of copying the shoot's, so only the language is carried over.
    /// It is written into the save because the locale is always English: for "CN" it is "en-CN".
    /// </summary>
    private static RigOptions InCountry(Shoot shoot, string country) =>
        new() { Locale = $"en-{country}", Save = _ => UserStorage.Language = shoot.Language };
}
