using Tavro;

namespace Zubel.Playtest;

/// <summary>What shows only when the settings ask for it: links, the developers' controls and the promotion.</summary>
public sealed class ConfiguredOptionsPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using var rig = Rig.Start(Save.AtStage(day: 1, stage: 3), shoot.Options with
        {
            Settings = new()
            {
                ["TvGame:useDebugControls"] = "true",
                ["TvGame:crossPromotionDataUri"] = "https://promo.example/common-m{0}.json",
                ["Store:Address"] = "https://store.example/{0}",
                ["Accounts:SocialPage"] = "https://community.example",
            },
        });
        rig.Manager.OpenPopup(PopupType.option);
        rig.Wait(1);
        shoot.Take(rig, "developer");
        rig.Press(Engine.Key.Escape);

        // Both are in the cache already; the video is none that can be played, which leaves the title card.
        PersistentAssetProvider.WriteText(
            RequestUtil.GetCacheFilepath(TvGameSettings.instance.crossPromotionDataUrl),
            """{"p":[{"a":"garden","i":"garden","n":"Zubel Garden","c":"https://promo.example/garden.mp4"}]}""");
        PersistentAssetProvider.WriteText(ConvertUtil.MD5("garden.mp4") + ".mp4", "");
        rig.Manager.OpenPopup(PopupType.exitGame);
        rig.Wait(1);
        shoot.Take(rig, "promotion");
    }
}
