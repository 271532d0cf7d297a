/*
 * Ties the chef's node to its state machine and to the bus. Init hands the controller to
 * PlayerFSM, and bus events then drive the sweat, requested sounds and the clear clip, while popup
 * events switch the player controller off and on. Clips go through ObjectBase: PlayAni without a
 * callback sets the lasting look, and with one it plays an act that falls back to that look.
 */
namespace Zubel;

/// <summary>The chef on the board. Its <see cref="PlayerFSM"/> decides what it does; this is how it looks and sounds.</summary>
public sealed class GamePlayer : ObjectBase
{
    public const string Tag = "Player";
    public const string SweatName = "sweat";
    public const string ANI_PLAYER_REMOVE = "AniPlayerBodyStart";
    public const string ANI_PLAYER_CREATE = "AniPlayerBodyStart";
    public const string ANI_PLAYER_CLEAR = "AniPlayerBodyClear";
    public const string ANI_SOLVE_APPEAR = "AniPlayerBodyHintAppear";
    public const string ANI_SOLVE_DISAPPEAR = "AniPlayerBodyHintDisappear";

    private Node animSweat = null!;

    private Node body => Node.Children[0];

    public static bool IsGamePopup(PopupType popupType) => popupType is PopupType.game or PopupType.gameDaily;

    public override void Init(int id, char type, Vec2 pos, GameControllerBase gameController)
    {
        base.Init(id, type, pos, gameController);
        Node.GetComponent<PlayerFSM>()!.Init(gameController);
    }

    public override void OnMoveEnd(char objectType)
    {
        // The new cell's code is recorded first, so listeners to the event already find it in
        // CurObjType.
        base.OnMoveEnd(objectType);
        EventBus.Dispatch(GameEventType.PlayerMoveEnd);
    }

    public void PlayAni_Remove(Action onEnd) => PlayAni(ANI_PLAYER_REMOVE, onEnd);

    public void PlayAni_Create(Action onEnd) => PlayAni(ANI_PLAYER_CREATE, onEnd);

    public void PlayAni_SolveDisappear(Action onEnd) => PlayAni(ANI_SOLVE_DISAPPEAR, onEnd);

    public void PlayAni_SolveAppear(Action onEnd)
    {
        // Sets the look that the act falls back to, so that he does not return to an earlier walk
        // or push clip.
        PlayAni(ChefClips.Normal);
        PlayAni(ANI_SOLVE_APPEAR, onEnd);
    }

    public void ShowPlayer() => body.Active = true;

    /// <summary>
    /// Hides only the first child. The node stays active, so the chef keeps his bus subscriptions
    /// while unseen.
    /// </summary>
    public void HidePlayer() => body.Active = false;

    protected override void OnAwake()
    {
        // Has to come first: it adds the animation player that PlayAni uses below.
        base.OnAwake();
        animSweat = Node.Find(SweatName)!.Inactive();
        PlayAni(ChefClips.Normal);
    }

    protected override void OnGameEventNoParam(GameEventType e)
    {
        if (e == GameEventType.PlayAniPlayerClear)
            PlayAni(ANI_PLAYER_CLEAR);
    }

    protected override void OnGameEvent(GameEventType e, object param)
    {
        switch (e)
        {
            case GameEventType.SettingPlayerState:
                animSweat.Active = param is PlayerFSM.StateType.imPush;
                break;
            case GameEventType.ReqPlaySound:
                PlaySound((string)param);
                break;
            // The two popup filters differ: opening a game popup leaves the controller alone, but
            // closing one still runs TurnOnUnlessCovered.
            case GameEventType.OpenPopup when !IsGamePopup((PopupType)param):
                PlayerController.instance.TurnOff();
                break;
            case GameEventType.ClosePopup when param is not PopupType.transition:
                PlayerController.instance.TurnOnUnlessCovered();
                break;
        }
    }
}
