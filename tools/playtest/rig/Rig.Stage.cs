using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

// Playing a stage. Steps are written as in a solution: "UURD".
public sealed partial class Rig
{
    private const float StepPatience = 3;
    private const float DragPerFrame = 30;

    /// <summary>The controller of the stage being played.</summary>
    public GameControllerBase Stage => Manager.GameController;

    /// <summary>The steps of the stored solution that have not been taken yet.</summary>
    public string RestOfSolution => Stage.model.solution[Stage.model.historyChars.Length..];

    /// <summary>
    /// Whether a stage is on the screen, and a drag or a key would move its chef: no key or drag made ahead is still to play.
    /// </summary>
    public bool CanPlay => Manager.GetCurSceneType() is SceneType.Game or SceneType.DailyPuzzle
        && PlayerController.instance.turnOn && !Manager.IsScreenBlocked() && Ad is null
        && Stage is { gameState: GameControllerBase.GameState.gaming, isReady: true, IsActing: false }
        && Stage.GetPlayer() is { IsActing: false } chef && chef.Node.GetComponent<PlayerFSM>() is { HasInputWaiting: false };

    /// <summary>Starts the game from a save and goes straight into its current stage.</summary>
    public static Rig Play(Save save, RigOptions? options = null)
    {
        var rig = Start(save, options);
        rig.EnterStage(UserStorage.FactoryDay, UserStorage.CurStageID);
        return rig;
    }

    public static Key KeyFor(char step) => step switch { 'U' => Key.Up, 'R' => Key.Right, 'D' => Key.Down, _ => Key.Left };

    /// <summary>The drag of length 1 that makes a step.</summary>
    public static Vector2 DragFor(char step) => BoardModel.ToDirection(step)!.Value.ToDrag();

    /// <summary>
    /// Goes to a stage by the shortest way, past whatever the lobby has opened. A cleared one is played as a past stage.
    /// </summary>
    public void EnterStage(int day, int stage)
    {
        ClosePopups();
        if (!TableStage.instance.IsCrateStyleSet(day, stage))
            TableStage.instance.SetStageCrateStyles(day, stage);
        if (TableStage.instance.IsCleared(day, stage))
            Manager.ChangeToPastGame(day, stage);
        else
            Manager.ChangeToGame(day, stage);
        WaitFor(SceneType.Game);
        WaitForChef();
    }

    public void WaitForChef() => WaitUntil(() => CanPlay, Patience, "the chef to take input");

    public void DragStoredSolution() => DragSteps(RestOfSolution);

    public void KeyStoredSolution() => KeySteps(RestOfSolution);

    /// <summary>Makes each step with a drag of its own, and fails on one that the chef does not take.</summary>
    public void DragSteps(string steps) => TakeSteps(steps, (step, taken) =>
    {
        PointerDown(Vector2.Zero);
        while (!taken() && Screen.Bounds.Contains(World.Input.PointerPosition))
            PointerMove(World.Input.PointerPosition + DragFor(step) * DragPerFrame);
        PointerUp();
    });

    /// <summary>Makes each step with an arrow key, and fails on one that the chef does not take.</summary>
    public void KeySteps(string steps) => TakeSteps(steps, (step, _) => Press(KeyFor(step)));

    /// <summary>Uses an item from stock, through its button and its popup.</summary>
    public void UseItem(SkillType item)
    {
        Tap(Find<SkillButtonBase>(button => button.GetSkillType() == item));
        WaitFor(PopupType.skill);
        Tap("ITEM_USE");
    }

    public void TapCell(Vec2 cell) => Tap(Manager.mainCamera.WorldToScreen(Stage.view.ConvertToWorldPos(cell)));

    private void TakeSteps(string steps, Action<char, Func<bool>> make)
    {
        foreach (var step in steps)
        {
            WaitForChef();
            var (model, before) = (Stage.model, Stage.model.historyChars);
            make(step, () => model.historyChars != before);

            // A video that was asked for a moment ago has taken the pointer away.
            if (Ad is not null)
                return;
            if (model.historyChars != before + step)
                throw Failure($"The chef did not step {step} after \"{before}\".");

            // Or its card comes during the step, and holds the game still until it goes.
            WaitUntil(() => !Stage.view.IsPlayerMoving || Ad is not null, StepPatience, "the step to end");
            if (Ad is not null)
                return;
        }
    }
}
