namespace Tavro;

/// <summary>What the player would have to do to be rewarded for a promoted app.</summary>
public enum PromotionReward
{
    None,
    Click,
    Install,
}
