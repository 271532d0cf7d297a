namespace Zubel;

/// <summary>A popup that presents a prize in an act, under rays and confetti. A click beside the buttons skips the act.</summary>
public abstract class PrizePopup : PopupBase
{
    private const string ActName = "AniPrize";

    private AnimationPlayer aniPlayer = null!;

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        aniPlayer.Play(ActName);
    }

    /// <summary>Lays the popup out behind and over its <paramref name="content"/>.</summary>
    /// <param name="prizeY">Where the prize stands.</param>
    /// <param name="revealAt">The moment of the act at which it shows.</param>
    protected void Present(
        string titleKey, string fanfare, float prizeY, float revealAt, Clip act, params IEnumerable<Node> content)
    {
        var (veil, rays, ribbon) = (Kit.DeepVeil(), Effects.Rays(1150), Kit.Ribbon(titleKey, 760).Zoomed(1.2f));
        var (confetti, sparkles) = (Effects.Confetti(), Effects.Sparkles(22, 1500));
        veil.Clicked = () => aniPlayer.Skip();
        act.PopIn(rays, revealAt, 0.5f).SlideIn(ribbon, revealAt, new Vector2(0, 260), 0.4f);
        act.Sound(revealAt, fanfare).Call(revealAt, () =>
        {
            confetti.Play();
            sparkles.Play();
        });
        Root.Add(veil, rays.At(0, prizeY).Add(Effects.Twinkle(380)))
            .Add(content)
            .Add(ribbon.At(0, 780), sparkles.At(0, prizeY), confetti.At(0, prizeY))
            .With(new Animation().Add(ActName, act));
        aniPlayer = Root.AddComponent<AnimationPlayer>();
    }

    /// <summary>Drops a node from above so that it lands, with a squash, at a moment of the act.</summary>
    protected static Clip Drop(Clip act, Node node, float landsAt) => act
        .Track(node, Channel.Alpha, (landsAt - 0.25f, 0), (landsAt - 0.15f, 1))
        .Track(node, Channel.Y, (landsAt - 0.25f, 520), (landsAt, 0, Ease.InQuad))
        .Track(node, Channel.Scale,
            (landsAt, 1), (landsAt + 0.07f, new Vector2(1.18f, 0.82f)), (landsAt + 0.3f, 1, Ease.OutBack))
        .Sound(landsAt, "Thud");
}
