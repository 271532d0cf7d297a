namespace Tavro;

/// <summary>Passes once its condition has reached the amount.</summary>
public readonly record struct RatePromptRule(RateCondition condition, int amount);
