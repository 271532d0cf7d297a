/*
 * Keeps the gauge, stars and crown in step with the move count. SetMove has GameResultChecker
 * grade the moves, shows the grade, and compares the stars before and after: a loss drops a star
 * through DropStar, a gain makes the row punch. Init has to come before use.
 */
namespace Zubel;

/// <summary>The move gauge, and the stars that a clear would earn now.</summary>
public sealed class MoveStarResult : View
{
    private const float StarSize = 88;

    private StageMove stageMove = null!;
    private StageStar stageStar = null!;
    private Node perfectMark = null!;
    private Node lostStar = null!;

    public int StarNum => stageStar.StarNum;

    public void Init() => stageStar.Init();

    public void SetMove(int curMove, int minMove)
    {
        var result = GameResultChecker.CalcGameResult(curMove, minMove);
        // Read before stageStar.Set, because StarNum reads the row itself and would already give
        // the new number.
        var before = StarNum;
        stageMove.Set(curMove, minMove);
        stageStar.Set(GameResultChecker.ConvertToStarNum(result));
        perfectMark.Active = result == GameClearResult.perfect;
        // Going from 3 stars to 2 passes index 2, the place of the star just lost. A loss of two
        // at once still drops a single star, as there is one lostStar.
        if (StarNum < before)
            DropStar(StarNum);
        else if (StarNum > before)
            stageStar.Node.Punch(0.2f);
    }

    protected override void Build(Widget root) => root.Add(
        stageMove = new StageMove().Built(),
        stageStar = new StageStar(StarSize).At(0, -92),
        perfectMark = Kit.Icon("Crown", 72).At(190, -92).Inactive(),
        lostStar = Kit.Icon("Star", StarSize).Inactive().With(new Animation().Add("Fall", new Clip()
            .Track("", Channel.Y, (0, 0), (0.14f, 34, Ease.OutQuad), (0.6f, -190, Ease.InQuad))
            .Track("", Channel.X, (0, 0), (0.6f, 70, Ease.Linear))
            .Track("", Channel.Rotation, (0, 0), (0.6f, -170, Ease.Linear))
            .Track("", Channel.Alpha, (0.35f, 1), (0.6f, 0)))));

    private void DropStar(int index)
    {
        Audio.Play("Star_Lost");
        lostStar.At(stageStar.Node.Position + stageStar.PlaceOf(index)).Active = true;
        lostStar.GetComponent<Animation>()!.Restart("Fall");
    }
}
