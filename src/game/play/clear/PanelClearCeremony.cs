namespace Zubel;

/// <summary>The cheer over a cleared board: the word, then each food in turn, then the chef. A tap anywhere ends it.</summary>
public sealed partial class PanelClearCeremony : PopupBase
{
    private const float CRATE_ACT_DELAY = 0.1f;
    private const float PLAYER_ACT_DELAY = 0.3f;

    public override PopupType GetPopupType() => PopupType.clearCeremony;

    public override void Init()
    {
        base.Init();

        // Closing switches the node off, which ends the routine.
        btnSkip.Clicked = Dismiss;
    }

    public void Set(IReadOnlyList<int> crateIdList)
    {
        Array.ForEach(poppers, popper => popper.Clear());
        clearTextAni.Play(ClearTextClip);
        StartRoutine(Celebrate(crateIdList));
    }

    // The stage is on record as cleared already, and what it pays is paid by the popup that follows.
    protected override void OnApplicationQuit() => Dismiss();

    private IEnumerator Celebrate(IReadOnlyList<int> crateIdList)
    {
        foreach (var id in crateIdList)
        {
            EventBus.Dispatch(GameEventType.PlayAniCrateClear, id);
            yield return Wait.Seconds(CRATE_ACT_DELAY);
        }
        EventBus.Dispatch(GameEventType.PlayAniPlayerClear);
        yield return Wait.Seconds(PLAYER_ACT_DELAY);
        while (clearTextAni.isPlaying)
            yield return null;
        Dismiss();
    }
}
