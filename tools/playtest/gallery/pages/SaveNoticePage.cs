using Zubel.Desktop;

namespace Zubel.Playtest;

/// <summary>What the player is told when the saved game is in trouble.</summary>
public sealed class SaveNoticePage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using var rig = Rig.Empty(shoot.Options);
        foreach (var key in new[] { SaveNotice.RestoredKey, SaveNotice.LostKey, SaveNotice.FailingKey, SaveNotice.WaitingKey })
        {
            rig.Find<SaveNotice>().Show(key);
            shoot.Take(rig, key.Split('_')[^1].ToLowerInvariant());
        }
    }
}
