namespace Tavro;

/// <summary>Whether a rating is asked for once, or until the player has rated.</summary>
public enum RatePromptRepeatType
{
    Once,
    Rated,
}
