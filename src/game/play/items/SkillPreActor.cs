using static Zubel.PlayerInfos;

namespace Zubel;

/// <summary>Announces the chef's skill on a banner as a stage starts, and flies its icon to a place on the game screen.</summary>
/// <param name="endTarget">The screen point at which the icon comes to rest.</param>
public sealed partial class SkillPreActor(Vector2 endTarget) : View
{
    private const string ANI_NAME_ACT_1 = "AniIngameSkillShowAct";
    private const string ANI_NAME_ACT_2 = "AniIngameSkillShowAct2";
    private const float DURATION_TWEEN = 0.6f;

    public void Play(int playerID, PlayerSkillType skillType)
    {
        if (skillType == PlayerSkillType.none)
            return;

        var manager = GameManager.instance;
        lblDesc.Text = manager.GetPlayerSkillDesc(playerID, SkillDescColorType.white, SkillDescColorType.color2, false,
            SkillDescColorType.none);
        portrait.PictureName = manager.GetPlayerSprite(playerID);
        icon.Set(skillType);
        moveIcon.StopTweens();
        moveIcon.Position = IconHome;
        Node.Active = true;
        aniPlayer.Play(ANI_NAME_ACT_1, () =>
            moveIcon.MoveTo(Node.ScreenToLocal(endTarget), DURATION_TWEEN, Ease.InOutBack)
                .Then(() => aniPlayer.Play(ANI_NAME_ACT_2)));
    }

    public void Hide()
    {
        aniPlayer.Stop();
        moveIcon.StopTweens();
        Node.Active = false;
    }
}
