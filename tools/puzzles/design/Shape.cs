namespace Zubel.Puzzles;

/// <summary>The features of an island's outline.</summary>
/// <param name="Corners">Outward corners: the more, the more ragged.</param>
/// <param name="Spurs">Dead ends without a plate.</param>
/// <param name="Pinches">Places where two cells touch by a corner only.</param>
public readonly record struct Shape(int Holes, int Corners, int Spurs, int Pinches, int CorneredPlates)
{
    public static Shape Of(Layout layout)
    {
        var floor = layout.Floor;
        ulong spurs = 0;
        ulong cornered = 0;
        var corners = 0;
        var pinchEnds = 0;
        foreach (var side in Directions.All)
        {
            var next = side.Turned(1);
            var corner = floor & ~floor.Step(side) & ~floor.Step(next);
            cornered |= corner & layout.Plates;
            corners += corner.Count();
            pinchEnds += (corner & floor.Step(side).Step(next)).Count();
            spurs |= corner & ~floor.Step(side.Opposite());
        }

        var rim = ~Cells.Rectangle(Cells.MaxCols - 2, Cells.MaxRows - 2).Step(Direction.Right).Step(Direction.Down);
        var holes = ~floor & ~(~floor).Flood(rim);
        return new Shape(holes.Groups(), corners, (spurs & ~layout.Plates).Count(), pinchEnds / 2, cornered.Count());
    }
}
