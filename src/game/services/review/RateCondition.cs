namespace Tavro;

/// <summary>
/// What a <see cref="RatePromptRule"/> measures: seconds since the first launch, checks, or seconds since the
/// last asking.
/// </summary>
public enum RateCondition
{
    LaunchTime,
    Count,
    Time,
}
