namespace Zubel;

// Kept, though nothing in the game reaches it; README.md beside it says why, and which test tries it.
/// <summary>Grants solves and counts them up, with the screen blocked meanwhile.</summary>
public sealed class HintStageRewardAct(NumberPlusActor hintNumActor) : Component
{
    public void Play(int rewardNum)
    {
        GameManager.instance.OpenBlock();
        hintNumActor.Init(UserStorage.Solve);
        UserStorage.Solve += rewardNum;
        hintNumActor.Plus(rewardNum, GameManager.instance.CloseBlock);
    }
}
