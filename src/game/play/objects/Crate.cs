/*
 * Picks the crate's animation, sound and effects from its type, which tells whether it is on a
 * plate, and from whether it is stuck. A push runs OnMoveStart, then OnMoveEnd with the new type.
 * The stuck events only set the flag, and the clip follows in OnUnitMoveEvent.
 */
namespace Zubel;

/// <summary>A food to be pushed: calm on the floor, happy on a plate, and in tears when it can never move again.</summary>
public sealed class Crate : ObjectBase
{
    public const string ANI_PRE_START = "AniCrateBodyStart";
    public const string ANI_NORMAL = "AniCrateBodyNormal";
    public const string ANI_SLIDE = "AniCrateBodySlide";
    public const string ANI_ON_GOAL = "AniCrateBodyDone";
    public const string ANI_CLEAR = "AniCrateBodyClear";
    public const string ANI_CRY = "AniCrateBodyCry";

    private const string OnGoalSound = "QD_crate_set";
    private const string CrySound = "Crate_Cry";
    private const float TempoSpread = 0.15f;

    public bool isStucked { get; private set; }

    /// <summary>
    /// Derived from the type, so there is no second flag to keep in step.
    /// </summary>
    private bool IsOnGoal => CurObjType == UnitTypeChar.CRATE_ON_GOAL;

    public void PlayAni_Remove(Action onEnd) => PlayAni(ANI_PRE_START, onEnd);

    public void PlayAni_Create(Action onEnd) => PlayAni(ANI_PRE_START, onEnd);

    public void SetState_Normal() => KeepAni(ANI_NORMAL);

    public void SetState_Stucked() => KeepAni(ANI_CRY);

    public void SetState_OnGoal(bool fx)
    {
        PlayAni(ANI_ON_GOAL);
        if (!fx)
            return;
        PlaySound(OnGoalSound);
        Throw(BoardEffect.Sparkles);
    }

    public override void OnMoveStart()
    {
        base.OnMoveStart();
        PlayAni(ANI_SLIDE);
    }

    public override void OnMoveEnd(char objectType)
    {
        // The base gets the new type first, because IsOnGoal below reads CurObjType and has to
        // speak of the cell just reached.
        base.OnMoveEnd(objectType);
        if (IsOnGoal)
        {
            SetState_OnGoal(fx: true);
            TapticManager.Success();
        }
        else
        {
            TapticManager.Selection();
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();

        // Each at its own tempo, or a board of them would breathe and blink as one.
        var animation = Node.GetComponent<Animation>()!;
        // Gives a speed between 0.85 and 1.15. The calm and the plate clip share it, so a crate
        // keeps its tempo when it reaches a plate.
        var tempo = 1 + World.CosmeticRandom.Range(-TempoSpread, TempoSpread);
        animation[ANI_NORMAL]!.Speed = animation[ANI_ON_GOAL]!.Speed = tempo;
        SetState_Normal();
    }

    protected override void SetTypeForInit(char type)
    {
        base.SetTypeForInit(type);
        // A crate that starts on a plate is shown so at once, without the sound and sparkles that
        // end a push.
        KeepAni(IsOnGoal ? ANI_ON_GOAL : ANI_NORMAL);
    }

    protected override void OnGameEventNoParam(GameEventType e)
    {
        // No event is sent when this clip ends, unlike the chef's opening act, so nothing can wait
        // for it.
        if (e == GameEventType.ReqInGamePreStartAct_Crate)
            PlayAni(ANI_PRE_START, onEnd: null);
    }

    protected override void OnGameEvent(GameEventType e, object param)
    {
        // Each guard casts param only after its event has matched, since the type differs: a cell
        // for the stuck events, an ID for the clear.
        switch (e)
        {
            // Asking for !isStucked keeps the cry from sounding again when the same crate is
            // reported twice.
            case GameEventType.CrateStucked when IsSamePos((Vec2)param) && !isStucked:
                isStucked = true;
                PlaySound(CrySound);
                break;
            case GameEventType.CrateNotStucked when IsSamePos((Vec2)param):
                isStucked = false;
                break;
            case GameEventType.PlayAniCrateClear when (int)param == ID:
                PlayAni(ANI_CLEAR);
                Throw(BoardEffect.Sparkles);
                break;
        }
    }

    protected override void OnUnitMoveEvent()
    {
        // Being stuck is asked first, so a stuck crate cries even on a plate. Otherwise a crate on
        // a plate is left alone, and keeps the clip it has.
        if (isStucked)
            SetState_Stucked();
        else if (!IsOnGoal)
            SetState_Normal();
    }
}
