using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>The engine by itself: a scene of its widgets and motions, at rest and after it has been played with.</summary>
public sealed class LayerPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using var rig = Rig.Empty(shoot.Options);
        rig.Add(new LayerScene().Built().Node);
        rig.Frames();
        shoot.Take(rig, "still");

        rig.Tap(rig.Find<Toggle>());
        rig.Tap(rig.Find<Slider>());
        rig.Tap(rig.Find<TextField>());
        rig.Type("Soup");
        rig.Wheel(rig.Find<ScrollView>().ScreenPosition, -3);
        rig.Wait(1);
        rig.Tap(LayerScene.ButtonText);
        rig.Wait(0.25f);
        shoot.Take(rig, "played");
    }
}
