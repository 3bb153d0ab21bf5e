/*
 * Simulates and draws particles held in a fixed array, of which the first Count are alive. Play
 * emits the burst and turns on the steady rate; each late update then runs Simulate, which ages
 * and moves the living, drops the dead and emits what the rate owes. Draw works out colour, fade
 * and size from each particle's age, so none of these is stored.
 */
namespace Velgrith.Engine;

/// <summary>An emitter and its particles, which move with it. Switching it off removes them.</summary>
public sealed class ParticleSystem : Drawable
{
    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.35f;

    private readonly ParticleStyle style;
    private readonly Sprite? sprite;
    private readonly Particle[] particles;
    /// <summary>
    /// The fraction of a particle that the rate still owes, carried from step to step.
    /// </summary>
    private float unborn;

    public ParticleSystem(ParticleStyle style)
    {
        this.style = style;
        sprite = Assets.Find<Sprite>(style.Sprite) ?? Figures.FindPart(style.Sprite) ?? Assets.Sprite(style.Sprite);
        // Room for the burst and for all that the rate can bear within the longest life. A burst
        // of 5, a rate of 10 and a life of up to 0.75 give 5 + 8 + 1 = 14.
        particles = new Particle[style.Burst + (int)MathF.Ceiling(style.Rate * style.Life.Max) + 1];
    }

    /// <summary>Ignores the game's time scale, so that it runs while the game is paused.</summary>
    public bool RealTime { get; set; }

    public bool PlaysOnEnable { get; set; }
    public bool IsEmitting { get; private set; }
    public int Count { get; private set; }

    /// <summary>
    /// Grows the birth box by the furthest flight at top speed plus gravity's pull over the longest
    /// life, without counting drag. Speed 120, life 0.8, size 24 and no gravity add 120 * 0.8 + 24
    /// = 120.
    /// </summary>
    public override Rect LocalBounds => Rect.FromCenter(Vector2.Zero, style.Area)
        .Inflated((style.Speed.Max + style.Gravity.Length() * style.Life.Max) * style.Life.Max + style.Size.Max);

    protected internal override bool Stretches => false;

    /// <summary>Does nothing while it is emitting or its burst is still in the air.</summary>
    public void Play()
    {
        if (IsEmitting || (style.Rate == 0 && Count > 0))
            return;
        IsEmitting = style.Rate > 0;
        Emit(style.Burst);
    }

    /// <summary>Those already born live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => (Count, unborn, IsEmitting) = (0, 0, false);

    /// <summary>Moves on by hand, after clearing and playing afresh if asked to.</summary>
    public void Simulate(float seconds, bool restart = false)
    {
        if (restart)
        {
            Clear();
            Play();
        }

        // Held at 0 so that a long step stops a particle instead of turning it round.
        var slowing = MathF.Max(1 - style.Drag * seconds, 0);
        // Runs backwards because a dead particle is overwritten by the last living one, which has
        // then already been moved in this step.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds / particle.Life;
            particle.Velocity = (particle.Velocity + style.Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= 1)
                particle = particles[--Count];
        }

        // At a rate of 50, a step of 0.03 seconds owes 1.5: one is born and 0.5 stays. Births come
        // after the movement, so newborns start at age 0.
        unborn += IsEmitting ? style.Rate * seconds : 0;
        Emit((int)unborn);
        unborn %= 1;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnLateUpdate() => Simulate(RealTime ? Clock.RealDeltaTime : Clock.DeltaTime);

    protected override void OnDisable() => Clear();

    protected internal override Look? Looks => Count == 0 ? new Look(null) : null;

    protected internal override void Draw(Painter painter)
    {
        if (sprite == null)
            return;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            var color = Color * Color.Lerp(style.Color, style.EndColor ?? style.Color, particle.Age);
            // Rises over the first tenth of life and falls over the last 35 percent: age 0.05 and
            // age 0.825 both give 0.5.
            var fade = MathF.Min(1, MathF.Min(particle.Age / FadeInShare, (1 - particle.Age) / FadeOutShare));
            // Dividing by the sprite's longer side makes Size the length of that side.
            var scale = particle.Size * float.Lerp(1, style.EndScale, particle.Age) / MathF.Max(sprite.Width, sprite.Height);
            // The sprite's top points up, at 90 degrees, hence the 90 taken off. Angle and Y are
            // negated below because drawing has y down.
            var degrees = style.FacesFlight ? particle.Velocity.Angle() - 90 : particle.Angle;
            var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees));
            placement.Translation = new Vector2(particle.Position.X, -particle.Position.Y);
            painter.DrawSprite(sprite, placement, color.WithAlpha(color.A * fade), style.Additive);
        }
    }

    private void Emit(int count)
    {
        // When the array is full, the remaining births are dropped.
        for (; count > 0 && Count < particles.Length; count--)
        {
            // Drawn once, since the starting angle is a share of it too; without spin a particle
            // starts upright.
            var spin = style.Spin.Draw();
            particles[Count++] = new Particle
            {
                Position = style.Area * new Vector2(CosmeticRng.Value - 0.5f, CosmeticRng.Value - 0.5f),
                Velocity = Vector2.UnitX.Rotated(style.Direction.Draw()) * style.Speed.Draw(),
                Life = style.Life.Draw(),
                Size = style.Size.Draw(),
                Spin = spin,
                Angle = spin * CosmeticRng.Value,
            };
        }
    }

    /// <summary>
    /// A struct, so that Simulate can change it in place in the array.
    /// </summary>
    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Angle;
        public float Spin;
        public float Size;
        public float Life;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;
    }
}
