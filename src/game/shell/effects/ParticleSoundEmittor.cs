namespace Zubel;

/// <summary>Plays at most one sound a frame as the system it is on gains or loses particles. An empty name is silent.</summary>
public sealed class ParticleSoundEmittor(string birthSound = "", string deathSound = "") : Component
{
    private int _numberOfParticles;

    protected override void OnUpdate()
    {
        var count = ((ParticleSystem)Node).Count;
        var sound = count < _numberOfParticles ? deathSound : count > _numberOfParticles ? birthSound : "";
        if (sound != "")
            Audio.Play(sound);
        _numberOfParticles = count;
    }
}
