/*
 * Turns game events from the bus into named analytics events with text parameters. Init subscribes
 * one handler for events without a parameter and one for events with a parameter; each handler
 * switches on the event type, and a type without a case is dropped. Stage and daily puzzle events
 * end in LogPuzzle, which adds a day and a stage, while button, panel and ad events carry a single
 * name. Both routes leave through the LogEvent overloads, which hand over to AnalyticControl.
 */
using System.Globalization;

namespace Zubel;

/// <summary>Reports what happens in the game to analytics.</summary>
public sealed class FlurryControl : SingletonMB<FlurryControl>
{
    /// <summary>
    /// Serves both as the divisor that finds a milestone stage and as the text added to its event
    /// name.
    /// </summary>
    private const int MilestoneEvery = 10;
    private const string ButtonEvent = "CLICK_BUTTONS";

    public void Init()
    {
        // The handler's signature picks the Subscribe overload, so both calls are needed to hear
        // both kinds of event.
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
    }

    public void LogEvent(string name) => AnalyticControl.TrackCustomEvent(name);

    public void LogEvent(string name, Dictionary<string, string> parameters) =>
        AnalyticControl.TrackCustomEvent(name, parameters);

    /// <summary>
    /// Any skill other than AddFloor and Move is reported as a hint, so a new skill needs its own
    /// case to be told apart.
    /// </summary>
    private static string SkillText(SkillType skill) => skill switch
    {
        SkillType.AddFloor => "skill_add",
        SkillType.Move => "skill_move",
        _ => "skill_hint",
    };

    /// <summary>
    /// Null marks a popup that is not an inventory, for which OnGameEvent sends OPEN_PANEL alone.
    /// </summary>
    private static string? InventoryText(PopupType popup) => popup switch
    {
        PopupType.inventoryInterior => "interior",
        PopupType.inventoryZubel => "zubel",
        PopupType.inventoryChef => "chef",
        _ => null,
    };

    private void OnGameEvent_NoParam(GameEventType type)
    {
        switch (type)
        {
            case GameEventType.ClearGame or GameEventType.ClearPastGame:
                LogStage("CLEAR_STAGE");
                break;
            case GameEventType.CreatePuzzle_Normal:
                LogStage("PLAY_STAGE");
                break;
            // The daily cases skip LogStage, so their names never get the milestone suffix, and
            // the stage they send is the daily index.
            case GameEventType.ClearGameDaily:
                LogPuzzle("CLEAR_DAILY", UserStorage.CurDailyDay, UserStorage.CurDailyIndex);
                break;
            case GameEventType.CreatePuzzle_Daily:
                LogPuzzle("PLAY_DAILY", UserStorage.CurDailyDay, UserStorage.CurDailyIndex);
                break;
            case GameEventType.OpenShop:
                LogEvent("OPEN_SHOP");
                break;
            case GameEventType.OpenPause:
                LogEvent("CLICK_PAUSE");
                break;
            case GameEventType.OpenOption:
                LogEvent("OPEN_SETTING");
                break;
            case GameEventType.Game_ClickPause:
                LogNamed(ButtonEvent, "pause");
                break;
            case GameEventType.Game_ClickUndo:
                LogNamed(ButtonEvent, "undo");
                break;
            case GameEventType.Game_ClickRetry:
                LogNamed(ButtonEvent, "retry");
                break;
        }
    }

    private void OnGameEvent(GameEventType type, object parameter)
    {
        // A case matches only if the parameter also has the expected type; otherwise the event is
        // ignored without an error.
        switch (type, parameter)
        {
            case (GameEventType.OpenPopup, PopupType popup):
                LogNamed("OPEN_PANEL", popup.ToString());
                // An inventory popup gives two events: inventoryChef sends OPEN_PANEL with its own
                // name, then OPEN_INVEN with "chef".
                if (InventoryText(popup) is { } inventory)
                    LogNamed("OPEN_INVEN", inventory);
                break;
            case (GameEventType.ClickItemSkillBTN, SkillType skill):
                LogNamed(ButtonEvent, SkillText(skill));
                break;
            case (GameEventType.CLICK_AD, string place):
                LogNamed("AD_CLICK", place);
                break;
            case (GameEventType.AD_END, string place):
                LogNamed("AD_END", place);
                break;
        }
    }

    private void LogNamed(string eventName, string name) => LogEvent(eventName, new() { ["name"] = name });

    private void LogStage(string eventName)
    {
        var stage = GlobalData.CurStageID;
        // The suffix is the constant, not the stage: stages 10 and 20 both send CLEAR_STAGE10 in
        // place of CLEAR_STAGE, while stage 21 sends CLEAR_STAGE. The exact stage is still in the
        // parameters.
        LogPuzzle(stage % MilestoneEvery == 0 ? eventName + MilestoneEvery : eventName, GlobalData.CurFactoryDay, stage);
    }

    private void LogPuzzle(string eventName, int day, int stage) => LogEvent(eventName, new()
    {
        ["day"] = day.ToString(CultureInfo.InvariantCulture),
        ["stage"] = stage.ToString(CultureInfo.InvariantCulture),
    });
}
