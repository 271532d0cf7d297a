namespace Tavro;

/// <summary>The look of the board's blocks.</summary>
public enum ThemeBlock
{
    none = -1,
    theme_001 = 0,
    theme_002 = 1,
    theme_003 = 2,
    count = 3,
}
