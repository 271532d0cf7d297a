namespace Tavro;

/// <summary>The items that help inside a stage.</summary>
public enum SkillType
{
    AddFloor = 0,
    Move = 1,
    Solve = 2,
}
