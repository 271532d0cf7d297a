namespace Zubel;

/// <summary>A coin on the board, worth as many as the user's level.</summary>
public sealed class Coin : InGameMoneyBase
{
    public void PlayAni_Remove(Action onEnd)
    {
        Throw(BoardEffect.Smoke);
        onEnd();
    }

    protected override string GetTouchSoundName() => "QD_Coin";

    protected override GameEventType GetTouchEventType() => GameEventType.TouchCoinInGame;
}
