/*
 * Gives ChoicePopup its texts and two choices, which call SocialControl directly and leave this
 * popup open beneath what they show.
 */
namespace Zubel;

/// <summary>Leads to the leaderboard or to the achievements.</summary>
public sealed class PanelSelectRankAchieve : ChoicePopup
{
    public override PopupType GetPopupType() => PopupType.selectRankAchieve;

    protected override void Build(Widget root) => Build(root, "RECORD_TITLE", "RECORD_NOTE",
        new("Trophy", "OPTION_LEADERBOARD", Theme.Purple, () => SocialControl.instance.ShowLeaderboard()),
        new("Medal", "RECORD_ACHIEVEMENTS", Theme.Orange, () => SocialControl.instance.ShowAchievements()));
}
