/*
 * Gathers the templates once, when it is constructed, so BoardTemplates.Register must have run
 * first: Load throws for a path that has none. Crates and plates are then picked from their lists
 * by number, while a character is loaded by path on each request.
 */
namespace Zubel;

/// <summary>The catalogue of the board's templates, by cell code, crate style and character.</summary>
public sealed class BoardStyle
{
    public Template floor { get; } = BoardTemplates.Load(BoardTemplates.Floor);

    public Template wall { get; } = BoardTemplates.Load(BoardTemplates.Wall);

    public Template coin { get; } = BoardTemplates.Load(BoardTemplates.Coin);

    public Template gem { get; } = BoardTemplates.Load(BoardTemplates.Gem);

    public IReadOnlyList<Template> crates { get; } = Resources.LoadAll<Template>("Crates");

    public IReadOnlyList<Template> players { get; } = Resources.LoadAll<Template>("Players");

    public IReadOnlyList<Template> goals { get; } = Resources.LoadAll<Template>("Plates");

    /// <summary>The plate changes with the user's level.</summary>
    public Template GetGoal() => Numbered(goals, UserStorage.UserLevel);

    public Template GetCrate(int crateID) => Numbered(crates, crateID);

    /// <summary>
    /// Goes by name and not through the players list: number 7 loads "Players/Player_007".
    /// </summary>
    public static Template GetPlayer(int playerID) => BoardTemplates.Load(BoardTemplates.Player(playerID));

    /// <summary>
    /// Codes without a case give null; a crate needs a style number as well and comes from
    /// GetCrate.
    /// </summary>
    public Template? GetTemplate(char code) => code switch
    {
        UnitTypeChar.FLOOR => floor,
        UnitTypeChar.WALL => wall,
        UnitTypeChar.COIN => coin,
        UnitTypeChar.GEM => gem,
        UnitTypeChar.GOAL => GetGoal(),
        UnitTypeChar.PLAYER => GetPlayer(UserStorage.CurPlayer),
        _ => null,
    };

    /// <summary>
    /// Numbers count from 1 and are clamped: of 5 templates, 0 gives the first and 9 the last. An
    /// empty list makes Math.Clamp throw, since its upper bound of 0 is below 1.
    /// </summary>
    private static Template Numbered(IReadOnlyList<Template> templates, int number) =>
        templates[Math.Clamp(number, 1, templates.Count) - 1];
}
