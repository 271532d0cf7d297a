namespace Zubel;

/// <summary>Pulls the particles of the system it is on towards a target.</summary>
public sealed class ParticleAttraction(Node Target, float minDistance = 0.1f) : Component
{
    protected override void OnUpdate()
    {
        var target = new Vector3(Node.ScreenToLocal(Target.ScreenPosition), 0);
        foreach (ref var particle in ((ParticleSystem)Node).Particles)
        {
            if (Vector3.Distance(particle.Position, target) > minDistance)
                particle.Position = Vector3.Lerp(particle.Position, target, Time.Delta);
        }
    }
}
