namespace Zubel.Engine;

/// <summary>A circle, in world units, that reports the other triggers that come to overlap it.</summary>
public sealed class Trigger(float radius) : Collider
{
    private readonly List<Trigger> touching = [];

    public event Action<Trigger>? Entered;

    public float Radius { get; set; } = radius;

    protected override void OnEnable() => World.Triggers.Add(this);

    protected override void OnDisable()
    {
        World.Triggers.Remove(this);
        touching.Clear();
        foreach (var other in World.Triggers)
            other.touching.Remove(this);
    }

    // A handler may switch triggers off. One that is passed over because the list shifted is found in the next frame.
    internal static void FindOverlaps(List<Trigger> triggers)
    {
        for (var i = 0; i < triggers.Count; i++)
        {
            var listener = triggers[i];
            for (var j = 0; j < triggers.Count && listener.Entered is not null && listener.IsRunning; j++)
                listener.Test(triggers[j]);
        }
    }

    private void Test(Trigger other)
    {
        if (other == this)
            return;
        var overlaps = Vector2.Distance(WorldCenter, other.WorldCenter) < Radius + other.Radius
            && Node.FindAbove<Camera>() == other.Node.FindAbove<Camera>();
        if (!overlaps)
        {
            touching.Remove(other);
        }
        else if (!touching.Contains(other))
        {
            touching.Add(other);
            Log.Guard((Entered, other), static call => call.Entered?.Invoke(call.other));
        }
    }
}
