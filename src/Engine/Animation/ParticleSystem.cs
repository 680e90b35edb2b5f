using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Lets particles out from its object's position and moves them; data only, the host draws them.
/// While emitting it lets out <see cref="EmissionRate"/> a second and its bursts, over cycles of
/// <see cref="Duration"/> (repeated when looping). Directions spread over <see cref="SpreadAngle"/>
/// degrees around the object's up axis; the random stream is seeded, so a run repeats exactly.
/// </summary>
public sealed class ParticleSystem : Component
{
    // A copy of the object starts with no particles and not emitting.
    [NonSerialized]
    private Particle[] particles = new Particle[64];
    [NonSerialized]
    private Random? random;
    private int seed;
    [NonSerialized]
    private float cycleTime;
    [NonSerialized]
    private double emissionDebt;

    public Color StartColor { get; set; } = Color.White;

    public float StartLifetime { get; set; } = 1f;

    public float StartSpeed { get; set; } = 1f;

    public float StartSize { get; set; } = 0.1f;

    public float EmissionRate { get; set; }

    public List<ParticleBurst> Bursts { get; } = new();

    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; }

    public float SpreadAngle { get; set; } = 360f;

    public int MaxParticles { get; set; } = 200;

    /// <summary>Restarts the random stream of directions.</summary>
    public int Seed
    {
        get => seed;
        set
        {
            seed = value;
            random = new Random(value);
        }
    }

    [field: NonSerialized]
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    [field: NonSerialized]
    public int ParticleCount { get; private set; }

    /// <summary>The live particles; valid until the next update.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, ParticleCount);

    /// <summary>Starts a new emission cycle; live particles go on.</summary>
    public void Play()
    {
        IsEmitting = true;
        cycleTime = 0;
        emissionDebt = 0;
        EmitBursts(float.NegativeInfinity, 0f);
    }

    /// <summary>Stops emitting; the live particles die out, or vanish at once with <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            Clear();
    }

    public void Clear() => ParticleCount = 0;

    public void Emit(int count)
    {
        for (var i = 0; i < count && ParticleCount < MaxParticles; i++)
            Spawn();
    }

    protected override void Update()
    {
        var delta = Time.DeltaTime;
        Age(delta);
        if (!IsEmitting)
            return;

        var from = cycleTime;
        cycleTime += delta;
        EmitBursts(from, Math.Min(cycleTime, Duration));
        emissionDebt += EmissionRate * delta;
        var due = (int)emissionDebt;
        emissionDebt -= due;
        Emit(due);

        if (cycleTime < Duration)
            return;
        if (!Loop)
        {
            IsEmitting = false;
            return;
        }
        cycleTime -= Duration;
        EmitBursts(float.NegativeInfinity, cycleTime);
    }

    private void EmitBursts(float after, float upTo)
    {
        foreach (var burst in Bursts)
            if (burst.Time > after && burst.Time <= upTo)
                Emit(burst.Count);
    }

    private void Age(float delta)
    {
        for (var i = 0; i < ParticleCount;)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
            {
                particles[i] = particles[--ParticleCount];
                continue;
            }
            particle.Position += particle.Velocity * delta;
            i++;
        }
    }

    private void Spawn()
    {
        if (ParticleCount == particles.Length)
            Array.Resize(ref particles, particles.Length * 2);
        random ??= new Random(seed);
        var angle = (random.NextSingle() - 0.5f) * SpreadAngle * MathF.PI / 180f;
        var direction = Vector3.Transform(new Vector3(-MathF.Sin(angle), MathF.Cos(angle), 0f), Transform.Rotation);
        particles[ParticleCount++] = new Particle
        {
            Position = Transform.Position,
            Velocity = direction * StartSpeed,
            Color = StartColor,
            Size = StartSize,
            Lifetime = StartLifetime,
        };
    }
}
