/*
 * Builds a veiled announcement that needs no button: Open plays the TweenAct on the picture,
 * ribbon and sound, and hands it Dismiss as the callback that ends the popup.
 */
namespace Zubel;

/// <summary>Announces a stage that has a reward of its own, and goes by itself.</summary>
public sealed class PanelRewardStageEnter : PopupBase
{
    private const float ShowTime = 1.4f;

    private TweenAct enterAct = null!;

    public override PopupType GetPopupType() => PopupType.rewardStageEnter;

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        enterAct.Play(Dismiss);
    }

    protected override void Build(Widget root)
    {
        var act = new Node("Act").Add(
            Effects.Rays().At(0, 120),
            new Sprite("UI/GiftGold").At(0, 140).With(new TweenScale(0, 1, ShowTime, Ease.OutElastic)),
            Kit.Ribbon("READY_REWARD_STAGE", 760).At(0, -160).With(new TweenScale(0, 1, 0.3f)))
            .With(new SoundOnShow("Gift_Shake"));
        // Added once the tweened children are in place, and kept because Open plays it, so Build
        // has to run before Open.
        enterAct = act.AddComponent<TweenAct>();
        root.Add(Kit.Veil(), act);
    }
}
