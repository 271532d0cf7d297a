namespace Zubel;

/// <summary>Where a host hands a new world over to the game.</summary>
public static class Game
{
    public static void Start(World world) => Localization.Language = Localization.FallbackLanguage;
}
