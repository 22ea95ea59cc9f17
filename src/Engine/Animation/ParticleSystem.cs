using System.Runtime.InteropServices;

namespace Kelmora.Engine;

/// <summary>
/// Small pictures that are born in the object's box, drift and fade. They have dice of their own, so looks never
/// change the luck of a run. Lengths are world units and times are seconds.
/// </summary>
public sealed class ParticleSystem : Graphic
{
    private const float FadeIn = 0.15f;
    private const float FadeOut = 0.4f;

    private readonly List<Particle> _particles = [];
    private uint _dice = (uint)Clock.Frame;
    private float _owed;

    public required Sprite Sprite { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; init; } = 1;

    public Vector2 Velocity { get; init; }

    /// <summary>The most that a particle's velocity differs from <see cref="Velocity"/>, either way.</summary>
    public Vector2 Scatter { get; init; }

    public Vector2 Acceleration { get; init; }

    public float StartScale { get; init; } = 1;

    public float EndScale { get; init; } = 1;

    /// <summary>The fastest turning, in degrees a second, either way.</summary>
    public float Spin { get; init; }

    public bool Glows { get; init; }

    public bool UsesRealTime { get; init; }

    public bool IsPlaying { get; set; } = true;

    public int Count => _particles.Count;

    public void Play() => IsPlaying = true;

    /// <summary>Stops the births; living particles go on to their end.</summary>
    public void Stop() => IsPlaying = false;

    public void Burst(int count)
    {
        // Stirring in the place keeps twin emitters from moving in step.
        _dice += (uint)(int)(Vector2.Dot(Object.Position, new Vector2(977, 131)));
        for (var i = 0; i < count; i++)
        {
            _particles.Add(new Particle
            {
                Origin = new Vector2(Roll(), Roll()) * Object.Size / 2,
                Velocity = Velocity + new Vector2(Roll(), Roll()) * Scatter,
                Spin = float.DegreesToRadians(Roll() * Spin),
            });
        }
    }

    protected internal override void Draw(in Brush brush)
    {
        foreach (var particle in _particles)
        {
            var (age, life) = (particle.Age, particle.Age / Lifetime);
            var place = Matrix3x2.CreateScale(float.Lerp(StartScale, EndScale, life))
                * Matrix3x2.CreateRotation(particle.Spin * age)
                * Matrix3x2.CreateTranslation(particle.Origin + (particle.Velocity + Acceleration * age / 2) * age);
            var color = Color.Faded(Maths.Clamp01(MathF.Min(life / FadeIn, (1 - life) / FadeOut)));
            var scale = MathF.Max(StartScale, EndScale);
            brush.Picture(Sprite, Quad.Of(Sprite.Bounds).Transformed(place), Quad.Of(Rect.Unit), color, scale, Glows);
        }
    }

    protected override void OnDisable() => _particles.Clear();

    protected override void OnLateFrame()
    {
        var delta = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Age += delta;
        var expired = 0;
        while (expired < _particles.Count && _particles[expired].Age >= Lifetime)
            expired++;
        _particles.RemoveRange(0, expired);
        if (!IsPlaying || (_owed += Rate * delta) < 1)
            return;
        Burst((int)_owed);
        _owed %= 1;
    }

    /// <summary>A number from -1 to 1.</summary>
    private float Roll()
    {
        _dice = _dice * 747796405 + 2891336453;
        return (int)((_dice ^ _dice >> 15) * 277803737) / (float)int.MaxValue;
    }

    private struct Particle
    {
        public Vector2 Origin;
        public Vector2 Velocity;
        public float Spin;
        public float Age;
    }
}
