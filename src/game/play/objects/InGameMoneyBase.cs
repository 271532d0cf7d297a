/*
 * Lets a pickup be taken by touch or by magnet, both of which end in SetState_Clicked. The trigger
 * doubles as the state: enabled means still there, disabled means taken, so no separate flag has
 * to be kept in step. Subclasses supply the sound and the event that go with the taking.
 */
namespace Zubel;

/// <summary>A pickup, taken once by the chef or by a crate that is pushed over it.</summary>
public abstract class InGameMoneyBase : ObjectBase
{
    public const string NormalName = "rootNormal";
    public const string ClickedName = "rootClicked";

    private const string MagnetTween = "TweenFollowPlayer";
    private const float MagnetSpeed = 5;

    private Node rootNormal = null!;
    private Node rootClicked = null!;
    private Trigger coll = null!;

    public bool IsTaken => !coll.Enabled;

    protected abstract string GetTouchSoundName();

    protected abstract GameEventType GetTouchEventType();

    protected override void OnAwake()
    {
        base.OnAwake();
        rootNormal = Node.Find(NormalName)!;
        rootClicked = Node.Find(ClickedName)!.Inactive();
        coll = Node.GetComponent<Trigger>()!;
        coll.Entered += OnTriggerEnter;
    }

    protected override void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.UseMagnet && !IsTaken)
            OnUseMagnet();
    }

    private void OnTriggerEnter(Trigger other)
    {
        if (other.Node.Tag is GamePlayer.Tag or GameControllerBase.TAG_CRATE)
            SetState_Clicked();
    }

    private void SetState_Clicked()
    {
        // A magnet flight can touch a trigger before it lands and then call this again at its end;
        // the second call must not sound or dispatch once more.
        if (IsTaken)
            return;
        coll.Enabled = false;
        rootNormal.Active = false;
        rootClicked.Active = true;
        PlaySound(GetTouchSoundName());
        Throw(BoardEffect.Sparkles);
        EventBus.Dispatch(GetTouchEventType(), Node);
    }

    private void OnUseMagnet()
    {
        // Just the eight neighbouring cells count: an offset of (1, -1) gives 1 and flies, while
        // (2, 0) gives 2 and (0, 0) gives 0, and both stay.
        var away = Pos - GameManager.instance.PlayerPos;
        if (Math.Max(Math.Abs(away.x), Math.Abs(away.y)) != 1 || Node.IsTweening(MagnetTween))
            return;

        // Taken at the end of its flight in any case: the chef may have walked on by then.
        var chef = GameManager.instance.Player.Position;
        // The speed is fixed, so the time follows from the distance: 1 unit takes 1 / 5 = 0.2
        // seconds.
        Node.MoveTo(chef, Vector2.Distance(Node.Position, chef) / MagnetSpeed, Ease.InCirc).Named(MagnetTween)
            .Then(SetState_Clicked);
        EventBus.Dispatch(GameEventType.AppliedMoneyByMagnet);
    }
}
