namespace Hosedown.Engine.Particles;

/// <summary>The living particles of one effect: emits, moves and draws them, with room for all from the start.</summary>
internal sealed class ParticleSwarm(ParticleStyle style)
{
    /// <summary>Room for an effect that is played again while its last burst still lives.</summary>
    private const int OverlappingBursts = 2;

    private readonly Particle[] _particles =
        new Particle[(OverlappingBursts * style.Burst) + (int)MathF.Ceiling(style.Rate * style.Lifetime.Max) + 1];

    private float _emittingFor;
    private float _owed;
    private bool _burstIsDue;
    private Rect? _shape;

    public int Count { get; private set; }
    public bool IsEmitting => _burstIsDue || _emittingFor > 0f;
    public float LifetimeFactor { get; set; } = 1f;

    /// <summary>The burst waits for the next advance, so that an effect can be placed after it is played.</summary>
    public void Play()
    {
        _burstIsDue = true;
        _emittingFor = style.Rate > 0f ? style.Duration : 0f;
    }

    public void Stop() => (_burstIsDue, _emittingFor) = (false, 0f);

    public void Clear() => Count = 0;

    /// <param name="birthplace">From the emitter's space into the one that the particles live in.</param>
    public void Advance(float seconds, in Matrix3x2 birthplace, RandomSource random)
    {
        var speedKept = MathF.Exp(-style.Drag * seconds);
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = (particle.Velocity * speedKept) + (style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= 1f)
            {
                particle = _particles[--Count];
            }
        }

        _owed += (_burstIsDue ? style.Burst : 0) + (style.Rate * MathF.Min(seconds, _emittingFor));
        _burstIsDue = false;
        _emittingFor = MathF.Max(0f, _emittingFor - seconds);
        for (; _owed >= 1f; _owed--)
        {
            if (Count < _particles.Length)
            {
                _particles[Count++] = NewParticle(birthplace, random);
            }
        }
    }

    /// <summary>
    /// Adds a quad for each particle, taking its transform, colour, clip and detail from <paramref name="model"/>.
    /// </summary>
    public void Draw(DrawList list, ArtLibrary art, in Quad model)
    {
        var quad = model;
        quad.Area = _shape ??= ShapeOf(art.InfoOf(style.Sprite).Size);
        quad.Additive |= style.Additive;
        var livesInBatchSpace = model.Transform.IsIdentity;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            var size = new Vector2(particle.Size * float.Lerp(1f, style.EndSize, particle.Age));
            var radians = float.DegreesToRadians(particle.Angle);
            if (style.Stretch > 0f)
            {
                size.X += particle.Velocity.Length() * style.Stretch;
                radians = MathF.Atan2(particle.Velocity.Y, particle.Velocity.X);
            }

            // Scaled, then turned, then put in place; most particles do not turn at all.
            var (sine, cosine) = radians == 0f ? (0f, 1f) : MathF.SinCos(radians);
            var pose = new Matrix3x2(
                size.X * cosine, size.X * sine, -size.Y * sine, size.Y * cosine, particle.Position.X, particle.Position.Y);
            quad.Transform = livesInBatchSpace ? pose : pose * model.Transform;
            quad.Color = ColorAt(particle.Age) * model.Color;
            list.Add(quad);
        }
    }

    private static Rect ShapeOf(Vector2 spriteSize) => Rect.Around(Vector2.Zero, spriteSize / spriteSize.X);

    private Color ColorAt(float age)
    {
        var color = style.EndColor is { } end ? Color.Lerp(style.Color, end, age) : style.Color;
        var fade = age < style.FadeIn ? age / style.FadeIn : MathF.Min(1f, (1f - age) / style.FadeOut);
        return color.WithAlpha(color.A * fade);
    }

    private Particle NewParticle(in Matrix3x2 birthplace, RandomSource random)
    {
        var direction = Angles.ToDirection(style.Direction.Draw(random));
        var scatter = style.Area * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
        return new()
        {
            Position = Vector2.Transform(scatter + (direction * style.Radius.Draw(random)), birthplace),
            Velocity = Vector2.TransformNormal(direction * style.Speed.Draw(random), birthplace),
            Size = style.Size.Draw(random) * MathF.Sqrt(MathF.Abs(birthplace.GetDeterminant())),
            Lifetime = MathF.Max(float.Epsilon, style.Lifetime.Draw(random) * LifetimeFactor),
            Angle = style.Angle.Draw(random),
            Spin = style.Spin.Draw(random),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Lifetime;

        /// <summary>The share of its life that has passed.</summary>
        public float Age;

        public float Angle;
        public float Spin;
    }
}
