namespace Zubel;

/// <summary>The video that multiplies a cleared stage's coins.</summary>
public sealed class ClearRewardAdButton : AdButtonBase
{
    public override bool CanUse() => true;

    public override string GetLog() => "clearReward";
}
