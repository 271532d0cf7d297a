/*
 * Turns a click on an item into a placement and a tap on the board into its effect. OnClickItem
 * sets placing and shows the guide; touchMode and IsPlacing derive from placing, so directions
 * then move the guide and not the chef. OnTap passes the cell to the master, whose callback leads
 * to FinishPlacing. Finishing and cancelling both end in EndPlacing, but only a cancel gives the
 * item back. InitGuides must have run before the first placement.
 */
namespace Zubel;

// The placement modes of the add-floor and the move item: a marker is steered to a cell, and a tap on it calls the master.
public abstract partial class GameControllerBase
{
    private const string SkillSound = "SFX_ingame_skill_use";

    private readonly Dictionary<TouchMode, Node> guides = [];
    private ItemUse? placing;

    public TouchMode touchMode => placing?.Mode ?? TouchMode.PlayGame;

    public bool IsPlacing => placing is not null;

    /// <summary>Whether the item would start if it were used now. Asked before it is paid for.</summary>
    public bool CanUseItem(SkillType item) => IsFreePlay && !IsActing && !isSkillActing && item switch
    {
        SkillType.AddFloor => view.IsSkillPossible(TouchMode.AddFloor),
        SkillType.Move => view.IsSkillPossible(TouchMode.ChangeLocation),
        _ => model.solution != "",
    };

    public void OnClick_AddFloor(bool isOn) => OnClickItem(ItemUse.AddFloor, isOn);

    public void OnClick_AddFloorByAd(bool isOn) => OnClickItem(ItemUse.AddFloorByAd, isOn);

    public void OnClick_ChangeLocation(bool isOn) => OnClickItem(ItemUse.ChangeLocation, isOn);

    public void OnClick_ChangeLocationByAd(bool isOn) => OnClickItem(ItemUse.ChangeLocationByAd, isOn);

    protected override void OnApplicationQuit() => CancelPlacing();

    private void InitGuides()
    {
        guides[TouchMode.AddFloor] = BoardTemplates.Load(BoardTemplates.AddFloorGuide)().Inactive();
        guides[TouchMode.ChangeLocation] = BoardTemplates.Load(BoardTemplates.ChangeLocationGuide)().Inactive();
    }

    private void OnClickItem(ItemUse use, bool isOn)
    {
        // isOn is the state before the click: true asks to cancel, false to start. While one item
        // is being placed, a click on another does nothing, because CanUseItem needs IsFreePlay.
        if (isOn && use.Mode == touchMode && isReady && !IsActing)
        {
            CancelPlacing();
        }
        else if (!isOn && CanUseItem(use.Item))
        {
            placing = use;
            view.InitLocationGuide(use.Mode, guides[use.Mode]);
            EventBus.Dispatch(use.UsingEvent);
        }
    }

    private void OnTap(Gesture tap)
    {
        if (gameState != GameState.gaming || !IsPlacing || !PlayerController.instance.turnOn)
            return;
        if (!view.MoveGuide(tap.WorldPoint(Manager.mainCamera)))
            return;

        // Read before the guide is cleared, since the master's callback still uses the cell later.
        var cell = view.guidePos;
        SkillPossibleAreaView.instance.TurnOff();
        view.ClearLocationGuide();
        if (touchMode == TouchMode.AddFloor)
        {
            // The floor enters the model before the master's act. A change of place waits for the
            // act's callback, and it counts as a move.
            model.AddFloor(cell);
            playerMaster.PlaySkillAct_AddTile(view.OnFloorAddEvent(cell), view.ConvertToWorldPos(cell), FinishPlacing);
            return;
        }

        playerMaster.PlaySkillAct_ChangeLocation(view.ConvertToWorldPos(cell), () =>
        {
            model.ChangeLocation(cell, GlobalData.MoveDuration);
            CountMove();
            FinishPlacing();
        });
    }

    private void FinishPlacing()
    {
        Audio.Play(SkillSound);
        UserStorage.SkillUseTimes++;
        EndPlacing();
    }

    private void CancelPlacing()
    {
        // Does nothing without a placement, so ClearStage, ReadySolve and the quit can call it at
        // any time.
        if (placing is not { } use)
            return;
        ItemStock.GiveBack(use.Item, use.ByAd);
        EndPlacing();
    }

    private void EndPlacing()
    {
        // Cleared before the event goes out, so that its listeners already find IsPlacing false.
        placing = null;
        view.ClearLocationGuide();
        EventBus.Dispatch(GameEventType.Game_EndSkill);
    }
}
