using Zubel.Desktop;

namespace Zubel.Playtest;

/// <summary>What the player is told when the saved game is in trouble.</summary>
public sealed class SaveNoticePage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using var rig = Rig.Empty(shoot.Options);
        foreach (var (name, key) in new[] { ("restored", SaveNotice.RestoredKey), ("lost", SaveNotice.LostKey), ("failing", SaveNotice.FailingKey) })
        {
            rig.Find<SaveNotice>().Show(key);
            shoot.Take(rig, name);
        }
    }
}
