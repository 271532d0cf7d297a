using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>The promotion in each popup that has one, once the settings name a host for it.</summary>
public sealed class PromotionPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6), shoot.Options with
        {
            Settings = new()
            {
                ["TvGame:crossPromotionDataUri"] = "https://promo.example/common-m{0}.json",
                ["Store:Address"] = "https://store.example/{0}",
            },
        });

        // Both are in the cache already; the video is none that can be played, which leaves the title card.
        PersistentAssetProvider.WriteText(
            RequestUtil.GetCacheFilepath(TvGameSettings.instance.crossPromotionDataUrl),
            """{"p":[{"a":"garden","i":"garden","n":"Zubel Garden","c":"https://promo.example/garden.mp4"}]}""");
        PersistentAssetProvider.WriteText(ConvertUtil.MD5("garden.mp4") + ".mp4", "");

        game.WaitForCustomers();
        game.Manager.ShowBanner();
        TakeBackKey("exit");

        game.EnterStage(day: 1, stage: 6);
        PauseAndClear("stage");
        game.LeaveClearForLobby();
        game.WaitForCustomers();

        game.Manager.ChangeToDailyPuzzle();
        PauseAndClear("daily");

        void PauseAndClear(string name)
        {
            game.WaitForChef();
            TakeBackKey($"{name}-pause");
            game.KeyStoredSolution();
            game.WaitForClearButtons();
            shoot.Take(game, $"{name}-clear");
        }

        void TakeBackKey(string name)
        {
            game.Press(Key.Escape);
            game.Wait(1);
            shoot.Take(game, name);
            game.Press(Key.Escape);
        }
    }
}
