namespace Zubel;

// The marker with which the player picks a cell for an item.
public sealed partial class BoardView
{
    private TouchMode touchMode;
    private Node? guide;

    public Vec2 guidePos { get; private set; }

    /// <summary>Shows the marker on the chef's cell.</summary>
    public void InitLocationGuide(TouchMode touchMode, Node guide)
    {
        (this.touchMode, this.guide, guidePos) = (touchMode, guide, model.player);
        AttachToBoard(guide, guidePos.y, guidePos.x);
        guide.Active = true;
    }

    public void ClearLocationGuide()
    {
        guide?.Inactive().SetParent(null);
        guide = null;
    }

    public bool IsSkillPossibleArea(int tileX, int tileY, TouchMode touchMode) => IsUsable(new Vec2(tileX, tileY), touchMode);

    public bool IsSkillPossible(TouchMode touchMode) => model.grid.Cells().Any(cell => IsUsable(cell, touchMode));

    /// <summary>Moves the marker to the next usable cell that way, if there is one.</summary>
    public void MoveGuide(DirectionType direction)
    {
        for (var cell = guidePos + direction.ToVector(); model.IsInside(cell); cell += direction.ToVector())
        {
            if (IsUsable(cell, touchMode))
            {
                PutGuide(cell);
                return;
            }
        }
    }

    /// <summary>Moves the marker to a tapped world point. True when it stood there already, which confirms the cell.</summary>
    public bool MoveGuide(Vector2 touchPos)
    {
        var cell = BoardSpace.CellAt(board.ToLocal(touchPos), rows);
        if (!IsUsable(cell, touchMode))
            return false;
        if (guide is null || cell == guidePos)
            return true;
        PutGuide(cell);
        return false;
    }

    private bool IsUsable(Vec2 cell, TouchMode mode) =>
        mode == TouchMode.ChangeLocation ? model.IsEmpty(cell) && cell != model.player : model.IsNone(cell);

    private void PutGuide(Vec2 cell)
    {
        guidePos = cell;
        if (guide?.At(PointOf(cell)).GetComponent<Animation>() is { } animation)
            animation.Restart(animation.DefaultClip!);
        Audio.Play("SFX_UI_SelectFloor");
    }
}
