namespace KRV.Views;

/// <summary>Keeps the particle system that it is attached to moving while the game is paused.</summary>
public sealed class UnscaledTimeParticleSystem : Component
{
    private bool _triggered;

    /// <summary>The particles wait for <see cref="Play"/>.</summary>
    public bool IsTriggerAnimation { get; init; }

    private ParticleSystem Particles => (ParticleSystem)Node;

    public void Play()
    {
        if (IsTriggerAnimation)
        {
            Particles.Simulate(Clock.RealDeltaTime, restart: true);
            _triggered = true;
        }
        else
        {
            Particles.Play();
        }
    }

    public void Stop() => Particles.Stop();

    protected override void OnEnable() => _triggered = !IsTriggerAnimation;

    protected override void OnDisable() => _triggered = false;

    protected override void OnUpdate()
    {
        if (_triggered && Clock.TimeScale == 0)
            Particles.Simulate(Clock.RealDeltaTime);
    }
}
