/*
 * A particle system is stepped at 60 frames a second and its live particles are counted. The
 * constructor gives it one burst of 12 at time zero, a lifetime of 0.5 s and a duration of 1 s;
 * each test alters these before calling Play.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Animation;

using Quorvane.Engine;

public class ParticleSystemTests
{
    private readonly HeadlessHost host = new();
    private readonly ParticleSystem particles;

    public ParticleSystemTests()
    {
        var obj = new SceneObject("Hit");
        obj.Transform.Position = new Vector3(2, 3, 0);
        particles = obj.AddComponent<ParticleSystem>();
        particles.StartColor = Color.Red;
        particles.StartLifetime = 0.5f;
        particles.Duration = 1f;
        particles.Bursts.Add(new ParticleBurst(0f, 12));
    }

    [Fact]
    public void A_burst_lets_out_particles_of_the_start_colour_that_die_after_their_lifetime()
    {
        particles.Play();

        // The burst is let out by Play itself, before the first step.
        Assert.Equal(12, particles.ParticleCount);
        foreach (var particle in particles.Particles)
        {
            Assert.Equal(Color.Red, particle.Color);
            Assert.Equal(new Vector3(2, 3, 0), particle.Position);
        }

        // A lifetime of 0.5 s is 30 frames: all are alive after 29 and gone after 30.
        host.Step(29);
        Assert.Equal(12, particles.ParticleCount);
        Assert.True(particles.IsPlaying);
        host.Step(1);
        Assert.Equal(0, particles.ParticleCount);
    }

    [Fact]
    public void Emits_at_its_rate_until_its_duration_unless_looping()
    {
        particles.Bursts.Clear();
        particles.EmissionRate = 30;
        // The lifetime outlasts the run, so the live count equals the total emitted.
        particles.StartLifetime = 10;
        particles.Play();

        host.Step(90);

        // 30 a second for the 1 s duration gives 30, although 1.5 s have passed.
        Assert.Equal(30, particles.ParticleCount);
        Assert.False(particles.IsEmitting);
    }

    [Fact]
    public void A_looping_system_bursts_every_cycle()
    {
        particles.Loop = true;
        particles.StartLifetime = 10;
        particles.Play();

        host.Step(150);

        // 2.5 s hold bursts at 0, 1 and 2 s, so 3 × 12.
        Assert.Equal(36, particles.ParticleCount);
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 0)]
    public void Stopping_ends_the_emission_and_may_clear_the_live_particles(bool clear, int leftAfterAMoment)
    {
        particles.Loop = true;
        particles.Play();

        particles.Stop(clear);
        host.Step(10);
        Assert.Equal(leftAfterAMoment, particles.ParticleCount);

        // This passes both the lifetime and the next cycle's start at 1 s, so a loop that went on
        // would show.
        host.Step(60);
        Assert.False(particles.IsPlaying);
    }
}
