namespace Zubel;

/// <summary>Sends its node along a curve through some waypoints when Q is pressed.</summary>
public sealed class CurveTest(params Node[] waypoints) : Component
{
    private const string TweenName = "TweenCurve";

    private readonly Vector2[] waypointPosList = Array.ConvertAll(waypoints, waypoint => waypoint.WorldPosition);

    protected override void OnUpdate()
    {
        if (!World.Input.WasPressed(Key.Q))
            return;
        Node.StopTweens(TweenName);
        Node.TweenValue(0, 1, 1, Ease.InQuad, share => Node.WorldPosition = Spline.PointAt(waypointPosList, share))
            .Named(TweenName);
    }
}
