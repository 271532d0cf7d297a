/*
 * Keeps one particle system for each kind of effect, together with the number of particles that
 * one throw emits. OnCreate builds the systems and Add hangs them under this component's node, so
 * it must have run before Throw looks one up. While enabled, the component listens for game events
 * and empties the systems when a stage is cleared.
 */
namespace Zubel;

/// <summary>The particles of the board. They belong to the camera, so that dust stays behind when its maker moves on.</summary>
public sealed class BoardEffects : Component
{
    private const int MostOfAKind = 48;

    private readonly Dictionary<BoardEffect, (ParticleSystem Particles, int Count)> effects = [];

    /// <param name="at">A world point: the middle of whatever throws it.</param>
    public void Throw(BoardEffect effect, Vector2 at)
    {
        // The lookup throws for a kind that was not added, so a new BoardEffect value needs its
        // own Add call in OnCreate.
        var (particles, count) = effects[effect];
        // The systems are scaled by ArtZoom and hang under this node, so the world point has to be
        // converted to their own units.
        particles.Emit(count, particles.ToLocal(at));
    }

    protected override void OnCreate()
    {
        // In art units, at 128 to a cell: the particles start about 0.27 of a cell below the point
        // given to Throw.
        var feet = new Vector3(0, -34, 0);
        Add(BoardEffect.Dust, 3, BoardOrder.Dust, new ParticleSystem("Fx/Puff", MostOfAKind)
        {
            ShapePosition = feet,
            ShapeRadius = 20,
            Speed = (20, 70),
            Angle = (20, 160),
            Lifetime = (0.25f, 0.4f),
            StartSize = (0.35f, 0.55f),
            EndSize = 0.4f,
            Spin = (-90, 90),
            Colors = Theme.Flour,
        });
        Add(BoardEffect.Landing, 9, BoardOrder.Dust, new ParticleSystem("Fx/Puff", MostOfAKind)
        {
            ShapePosition = feet,
            Speed = (260, 420),
            Drag = 6,
            Lifetime = (0.3f, 0.45f),
            StartSize = (0.45f, 0.65f),
            EndSize = 0.4f,
            Spin = (-90, 90),
            Colors = Theme.Flour,
        });
        Add(BoardEffect.Smoke, 9, BoardOrder.Air, new ParticleSystem("Fx/Puff", MostOfAKind)
        {
            ShapePosition = new Vector3(0, 24, 0),
            ShapeRadius = 30,
            Speed = (200, 380),
            Drag = 6,
            Lifetime = (0.25f, 0.45f),
            StartSize = (0.6f, 0.95f),
            EndSize = 0.2f,
            Spin = (-120, 120),
        });
        // Y runs upwards, so this positive gravity lifts the sparkles, while the negative one of
        // the tears pulls them down.
        Add(BoardEffect.Sparkles, 9, BoardOrder.Air, new ParticleSystem("Fx/Sparkle", MostOfAKind)
        {
            ShapeRadius = 30,
            Speed = (260, 460),
            Drag = 4.5f,
            Gravity = new Vector2(0, 90),
            Lifetime = (0.4f, 0.7f),
            StartSize = (0.45f, 0.85f),
            EndSize = 0.2f,
            Spin = (-160, 160),
            Colors = [Theme.Gold, Theme.PaleGold, Color.White],
        });
        // The picture is also used for the sweat drops on the chefs in BoardTemplates, so changing
        // it alters both.
        Add(BoardEffect.Tears, 4, BoardOrder.Air, new ParticleSystem("Players/Sweat", MostOfAKind)
        {
            ShapeRadius = 22,
            Speed = (200, 280),
            Angle = (25, 155),
            Gravity = new Vector2(0, -900),
            Lifetime = (0.4f, 0.55f),
            StartSize = (0.4f, 0.6f),
        });
    }

    protected override void OnEnable() => EventBus.Subscribe(OnGameEvent);

    protected override void OnDisable() => EventBus.Unsubscribe(OnGameEvent);

    private void Add(BoardEffect effect, int count, int order, ParticleSystem particles)
    {
        particles.SortingOrder = order;
        // This scale is what lets the settings in OnCreate be written in art units: under an
        // unscaled node, a speed of 128 crosses one cell in a second.
        Node.Add(particles.Zoomed(BoardSpace.ArtZoom));
        effects[effect] = (particles, count);
    }

    private void OnGameEvent(GameEventType e)
    {
        if (e != GameEventType.ClearStage)
            return;
        // The particles do not hang under the board, so removing the board would not remove them.
        foreach (var (particles, _) in effects.Values)
            particles.Clear();
    }
}
