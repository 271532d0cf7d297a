namespace Tavro;

/// <summary>When <see cref="RateControl"/> asks for a rating.</summary>
public enum RatePromptType
{
    None,
    Once,
    ConditionPassed,
}
