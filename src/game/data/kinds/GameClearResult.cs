namespace Tavro;

/// <summary>The grade of a clear. It is the number of stars, except that a perfect clear counts three.</summary>
public enum GameClearResult
{
    good = 1,
    great = 2,
    wonderful = 3,
    perfect = 4,
}
