/*
 * Turns presses on the game screen's controls into events, and events from the game into the state
 * of those controls. Init wires the buttons once; Open resets the screen and subscribes two
 * handlers, one for events without a parameter and one for events with one, and Close unsubscribes
 * both. Subclasses extend OnSetGameUI, SetResultUI, OnChangeTotalMove and the handlers, and should
 * call the base versions that do work.
 */
namespace Zubel;

/// <summary>The bars above and below the board. They never touch the board: the buttons announce, and the rest listens.</summary>
public abstract partial class PanelGameBase : PopupBase
{
    private const string ANI_NAME_SKILL_ITEM_FOCUS = "AniSkillItemFocus";

    private const float BarsFadeTime = 0.2f;

    /// <summary>Over the input block that stands during a solve.</summary>
    private const int SolveFastDepth = 5000;

    public override bool CanClose() => false;

    public override void Init()
    {
        base.Init();
        btnIngameReward.Init();
        // Asked through a callback, so the answer reflects whether the skill act is showing at
        // that moment.
        btnIngameReward.IsLeftTaken = () => skillPreActor.Node.Active;
        btnSolveFast.onPress = pressed =>
            EventBus.Dispatch(pressed ? GameEventType.PressSolveFast : GameEventType.ReleaseSolveFast);
        btnPause.Clicked = OnClick_Pause;
        // Holding the button undoes through onRun, and a click goes through OnClick_Undo, which
        // checks whether a hold already did the work.
        undoRepeat.onRun = Undo;
        btnUndo.Clicked = OnClick_Undo;
        btnRetry.Clicked = () => EventBus.Dispatch(GameEventType.Game_ClickRetry);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        // The marks and cover are reset before subscribing, so events then change a known state.
        // The pause button is switched on here, and a subclass that wants it hidden must do so
        // after calling this.
        base.Open(onFinishOpening, onClose);
        HideSolveMarks();
        ShowCover(false);
        btnPause.Active = true;
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        EventBus.Unsubscribe(OnGameEvent_NoParam);
        EventBus.Unsubscribe(OnGameEvent);
    }

    /// <summary>Steps the way that a stick points, if that is one of the four.</summary>
    public static void OnJoystick(Vector2 dir)
    {
        if (Points(Vector2.UnitY))
            OnClick_Up();
        else if (Points(-Vector2.UnitY))
            OnClick_Down();
        else if (Points(-Vector2.UnitX))
            OnClick_Left();
        else if (Points(Vector2.UnitX))
            OnClick_Right();

        // Each axis may differ by less than 0.001: (0, 0.9995) counts as up, while (0.7, 0.7) and
        // a centred stick match no way and cause no step.
        bool Points(Vector2 way) => Vector2.LessThanAll(Vector2.Abs(dir - way), new Vector2(0.001f));
    }

    public static void OnClick_Up() => Step(GameEventType.Game_ClickUp);

    public static void OnClick_Down() => Step(GameEventType.Game_ClickDown);

    public static void OnClick_Left() => Step(GameEventType.Game_ClickLeft);

    public static void OnClick_Right() => Step(GameEventType.Game_ClickRight);

    /// <summary>Shows what the player has won here before.</summary>
    protected virtual void SetResultUI() { }

    /// <summary>
    /// The pause button's state also serves as the record of whether controls are allowed;
    /// OnChangeTotalMove reads it.
    /// </summary>
    protected void SetButtonsActive(bool enabled) => btnPause.IsEnabled = btnUndo.IsEnabled = btnRetry.IsEnabled = enabled;

    /// <summary>A puzzle is about to start.</summary>
    protected virtual void OnSetGameUI()
    {
        SetResultUI();
        ShowUndoHint(false);
        HideSolveMarks();
    }

    /// <summary>
    /// With 0 moves there is nothing to undo or retry, so both buttons go off even when controls
    /// are allowed. The item row hops only while the result would be merely good, and otherwise
    /// goes back to the start of its clip, where it is at rest.
    /// </summary>
    protected virtual void OnChangeTotalMove(int totalMove)
    {
        // A solve counts moves too, and that must not bring the buttons back while it runs.
        btnUndo.IsEnabled = btnRetry.IsEnabled = totalMove > 0 && btnPause.IsEnabled;
        if (GameResultChecker.CalcGameResult(totalMove, GameManager.instance.MinMove) == GameClearResult.good)
            aniSkillFocus.Resume(ANI_NAME_SKILL_ITEM_FOCUS);
        else
            aniSkillFocus.Pause(ANI_NAME_SKILL_ITEM_FOCUS, 0);
    }

    protected virtual void OnGameEvent_NoParam(GameEventType type)
    {
        switch (type)
        {
            case GameEventType.ClearGame or GameEventType.ClearPastGame or GameEventType.ClearGameDaily:
                HideSolveMarks();
                break;
            // Switches on undo and retry whatever the move count; the next ChangeTotalMove settles
            // them by the count.
            case GameEventType.CreateBoard or GameEventType.StartGame or GameEventType.Game_EndSkill:
            case GameEventType.EndPlayerSkill or GameEventType.EndPlayerSkill_CrateChange:
                SetButtonsActive(true);
                break;
            case GameEventType.Game_UsingAddFloor or GameEventType.Game_UsingAddFloorByAd:
            case GameEventType.Game_UsingChangeLocation or GameEventType.Game_UsingChangeLocationByAd:
            case GameEventType.StartPlayerSkill:
                SetButtonsActive(false);
                break;
            case GameEventType.ShowTrans or GameEventType.HideTrans:
                ShowCover(type == GameEventType.ShowTrans);
                break;
            case GameEventType.CrateStucked or GameEventType.AllCrateNotStucked:
                ShowUndoHint(type == GameEventType.CrateStucked);
                break;
            case GameEventType.SetGameUI:
                OnSetGameUI();
                break;
            case GameEventType.SetResultUI:
                SetResultUI();
                break;
            // The rewind sign shows while the solver takes moves back and goes at its next forward
            // move.
            case GameEventType.MoveForSolve or GameEventType.UndoMoveForSolve:
                rewindAct.Active = type == GameEventType.UndoMoveForSolve;
                break;
            // The back button pauses only when the pause button itself could be pressed, so it
            // does nothing while that button is hidden or a skill has disabled it.
            case GameEventType.PauseByBackButton when btnPause is { Active: true, IsEnabled: true }:
                OnClick_Pause();
                break;
            case GameEventType.StartSolve:
                solveFastPanel.Active = true;
                solveFastPanel.Depth = SolveFastDepth;
                break;
        }
    }

    protected virtual void OnGameEvent(GameEventType type, object param)
    {
        switch (type)
        {
            case GameEventType.CreateBoard:
                skillPreActor.Hide();
                break;
            // The text must hold exactly two numbers, player first and skill type second; with any
            // other count the case doesn't match and nothing plays.
            case GameEventType.ReqSkillPreAct when StoredText.ToInts((string)param) is [var playerID, var skillType]:
                skillPreActor.Play(playerID, (PlayerSkillType)skillType);
                // Checked after Play, so the reward button gives up the left side only if the act
                // is really showing.
                if (skillPreActor.Node.Active)
                    btnIngameReward.LeaveTheLeft();
                break;
            case GameEventType.ChangeTotalMove:
                OnChangeTotalMove((int)param);
                break;
        }
    }

    /// <summary>
    /// Each step carries the current MoveDuration as its parameter, so these events reach handlers
    /// that take one.
    /// </summary>
    private static void Step(GameEventType direction) => EventBus.Dispatch(direction, GlobalData.MoveDuration);

    private static void Undo() => EventBus.Dispatch(GameEventType.Game_ClickUndo);

    // A hold ends on the step that the player sees as they let go, not one further back.
    private void OnClick_Undo()
    {
        // A tap leaves HasRun false and undoes once; after a hold that has already undone steps,
        // the click on release adds none.
        if (!undoRepeat.HasRun)
            Undo();
    }

    private static void OnClick_Pause() => EventBus.Dispatch(GameEventType.Game_ClickPause);

    // The bars make way for the clear's own words and buttons.
    private void ShowCover(bool show)
    {
        transObj.Active = show;
        // Ends a fade still running, so that showing and hiding in quick succession don't pull the
        // bars both ways. The cover itself switches at once, without waiting for the 0.2 seconds.
        bars.StopTweens();
        bars.FadeTo(show ? 0 : 1, BarsFadeTime);
    }

    private void HideSolveMarks() => rewindAct.Active = solveFastPanel.Active = false;

    private void ShowUndoHint(bool show)
    {
        undoTutorial.Active = show;
        // The button swells and shrinks while the hint is up; resetting puts it back to scale 1,
        // where merely stopping could leave it enlarged.
        if (show)
            undoTutorialButtonTween.PlayForward();
        else
            undoTutorialButtonTween.ResetToBeginning();
    }
}
