namespace Zubel;

/// <summary>Shows the picture of a chef's skill on the sprite that it is on.</summary>
public sealed class PlayerSkillIcon : Component
{
    public void Set(PlayerSkillType type) => ((Sprite)Node).PictureName = $"Skills/Skill{(int)type:D3}";
}
