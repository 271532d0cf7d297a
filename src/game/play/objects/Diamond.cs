/*
 * Ends a gem's creation at once, with sparkles and a sound but no clip to wait for; the base
 * handles the taking.
 */
namespace Zubel;

/// <summary>A gem on the board.</summary>
public sealed class Diamond : InGameMoneyBase
{
    public void PlayAni_Create(Action onEnd)
    {
        Throw(BoardEffect.Sparkles);
        PlaySound("Gem_Get");
        onEnd();
    }

    protected override string GetTouchSoundName() => "QD_Coin";

    protected override GameEventType GetTouchEventType() => GameEventType.TouchGemInGame;
}
