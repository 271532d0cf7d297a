namespace Zubel;

// What the skills do on the board. Each act is a routine of the manager, so that it ends with the attempt.
public sealed partial class PlayerSkillMgr
{
    private const float DELAY_CHANGE_GEM = 0.6f;
    private const int Percent = 100;

    public static GameControllerBase Stage => GameManager.instance.GameController;

    public static bool BoardHasCoin => Stage.GetCoinList().Count > 0;

    /// <summary>True in <paramref name="rate"/> of a hundred draws.</summary>
    public static bool Draw(int rate) => MathUtil.GetRandom([rate, Percent - rate], 0) == 0;

    public void ReadySolve(Action onEnd) => Stage.ReadySolve(onEnd);

    public void EndSolve(Action onEnd) => Stage.EndSolve(onEnd);

    public void PlaySkill_CrateChange(int crateID, Action onEnd) => StartRoutine(ChangeCrates(crateID, onEnd));

    /// <summary>Calls back with whether there was a coin to try it on.</summary>
    public void PlaySkill_DiamondChange(int rate, Action<bool> onEnd) => StartRoutine(ChangeCoins(rate, onEnd));

    /// <summary>Puts another chef on the board, whose skill then acts as at the start of a stage.</summary>
    public void PlaySkill_PlayerChange(int playerID, Action onEnd) => StartRoutine(ChangePlayer(playerID, onEnd));

    private static void BeginAct(GameEventType announcement)
    {
        EventBus.Dispatch(announcement);
        PlayerController.instance.TurnOff();
    }

    private static void EndAct(GameEventType announcement)
    {
        EventBus.Dispatch(announcement);
        PlayerController.instance.TurnOnUnlessCovered();
    }

    private static IEnumerator ChangeCrates(int crateID, Action onEnd)
    {
        BeginAct(GameEventType.StartPlayerSkill);
        var crates = Stage.GetCrateList();
        var changed = 0;
        foreach (var crate in crates)
            crate.PlayAni_Remove(() => Stage.ReplaceCrate(crate, crateID).PlayAni_Create(() => changed++));
        while (changed < crates.Count)
            yield return null;

        EventBus.Dispatch(GameEventType.EndPlayerSkill_CrateChange, crateID);
        EndAct(GameEventType.EndPlayerSkill);
        onEnd();
    }

    private static IEnumerator ChangeCoins(int rate, Action<bool> onEnd)
    {
        BeginAct(GameEventType.StartPlayerSkill_DiamondChange);
        var coins = Stage.GetCoinList();
        foreach (var coin in coins.Where(coin => !coin.IsTaken && Draw(rate)))
        {
            coin.PlayAni_Remove(() => Stage.ReplaceCoinToDia(coin).PlayAni_Create(() => { }));
            yield return Wait.Seconds(DELAY_CHANGE_GEM);
        }
        EndAct(GameEventType.EndPlayerSkill_DiamondChange);
        onEnd(coins.Count > 0);
    }

    private IEnumerator ChangePlayer(int playerID, Action onEnd)
    {
        BeginAct(GameEventType.StartPlayerSkill);
        SetSkills(playerID, noLimit: true);
        SetCurSceneSkills();
        yield return Wait.ForCallback(Stage.GetPlayer().PlayAni_Remove);
        yield return Wait.ForCallback(Stage.ReplacePlayer(playerID).PlayAni_Create);
        EndAct(GameEventType.EndPlayerSkill);
        onEnd();

        StopHandlingSkill();
        HandleSkill(playerID, GameEventType.StartGame);
    }
}
