namespace Zubel.Puzzles;

/// <summary>
/// The look that one puzzle is held to. It is drawn by lot before the search begins;
/// left to itself, the search would bring every board to the same ragged blob.
/// </summary>
/// <param name="Size">The floor cells aimed at.</param>
public sealed record Style(int Cols, int Rows, int Size, Symmetry Symmetry, int Holes, Setting Setting)
{
    private const int SizeCost = 5;
    private const int HoleCost = 14;
    private const int CornerCost = 4;
    private const int SpurCost = 16;
    private const int PinchCost = 30;
    private const int StrayPlateCost = 22;
    private const int CorneredPlateCost = 22;

    private static readonly Setting[] Settings = Enum.GetValues<Setting>();

    private static readonly Symmetry[] Symmetries =
        [Symmetry.None, Symmetry.None, Symmetry.LeftRight, Symmetry.LeftRight, Symmetry.TopBottom, Symmetry.HalfTurn];

    private ulong Frame => Cells.Rectangle(Cols, Rows);

    public static Style Draw(Brief brief, Random random)
    {
        var size = 11 + 2 * brief.Crates + brief.Moves / 9 + random.Next(6);
        int cols;
        int rows;
        do
        {
            cols = random.Next(4, Cells.MaxCols + 1);
            rows = random.Next(4, Cells.MaxRows + 1);
        }
        while (size * 100 / (cols * rows) is < 58 or > 84);

        var symmetry = Symmetries[random.Next(Symmetries.Length)];
        return new Style(cols, rows, size, symmetry, Holes: random.Next(size / 10 + 2), Settings[random.Next(Settings.Length)]);
    }

    /// <summary>A first layout: the frame, worn down to size, with plates anywhere.</summary>
    public Layout Sketch(int plates, Random random)
    {
        var layout = new Layout(Frame, 0);
        while (layout.Floor.Count() > Size)
        {
            var worn = layout.Floor & ~WithTwin(layout.Floor.Pick(random));

            // An island that can lose no cell without breaking up is begun again.
            layout = layout with { Floor = worn.Groups() == 1 ? worn : random.Next(Size) == 0 ? Frame : layout.Floor };
        }
        while (layout.Plates.Count() < plates)
        {
            layout = layout with { Plates = layout.Plates | layout.Floor.Pick(random) };
        }
        return layout;
    }

    /// <summary>The layout with one small change that leaves it a single island with all its plates.</summary>
    public Layout Vary(Layout layout, Random random)
    {
        var (floor, plates) = layout;
        while (true)
        {
            var varied = random.Next(5) switch
            {
                0 or 1 => layout with { Plates = plates ^ plates.Pick(random) ^ (floor & ~plates).Pick(random) },
                2 or 3 => layout with { Floor = floor ^ WithTwin(Frame.Pick(random)) },
                _ => layout with { Floor = floor ^ WithTwin(floor.Pick(random)) ^ WithTwin((Frame & ~floor).Pick(random)) },
            };
            var roomy = varied.Floor.Count() > 2 * plates.Count();
            if (roomy && varied.Floor != Frame && varied.Floor.Groups() == 1 && (varied.Plates & ~varied.Floor) == 0)
                return varied;
        }
    }

    /// <summary>What a layout loses for straying from this look, or for looking untidy.</summary>
    public int Blemish(Layout layout)
    {
        var shape = Shape.Of(layout);
        return SizeCost * Math.Abs(layout.Floor.Count() - Size)
            + HoleCost * Math.Abs(shape.Holes - Holes)
            + CornerCost * shape.Corners
            + SpurCost * shape.Spurs
            + PinchCost * shape.Pinches
            + (Setting is Setting.Together or Setting.TogetherInTheOpen ? StrayPlateCost * (layout.Plates.Groups() - 1) : 0)
            + (Setting is Setting.Open or Setting.TogetherInTheOpen ? CorneredPlateCost * shape.CorneredPlates : 0);
    }

    private ulong WithTwin(ulong cell)
    {
        var (x, y) = cell.Place();
        return cell | Cells.At(
            Symmetry is Symmetry.LeftRight or Symmetry.HalfTurn ? Cols - 1 - x : x,
            Symmetry is Symmetry.TopBottom or Symmetry.HalfTurn ? Rows - 1 - y : y);
    }
}
