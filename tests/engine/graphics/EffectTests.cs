/*
 * Runs particle and trail effects for a set time in a test scene, then checks the particles or
 * points still alive.
 */
namespace Mudline.Tests.Graphics;

public sealed class EffectTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void An_emitter_keeps_its_rate_at_any_frame_rate_and_its_particles_outlive_a_stop(int framesPerSecond)
    {
        using var scene = new TestScene { FramesPerSecond = framesPerSecond };
        var emitter = scene.Add(new ParticleEmitter(new ParticleStyle { Seconds = 2 }) { Rate = 20, Burst = 5 });
        scene.RunSeconds(1);
        // The burst of 5 plus 20 a second makes 25; 24 allows for one not yet due.
        Assert.InRange(emitter.Particles.Length, 24, 25);

        emitter.Stop();
        scene.RunSeconds(0.5f);
        Assert.InRange(emitter.Particles.Length, 24, 25);
        // At 3.1 s the last particle, born by 1 s, has outlived its two seconds.
        scene.RunSeconds(1.6f);
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Fact]
    public void A_trail_breaks_at_a_teleport_and_is_gone_once_its_time_has_run_out()
    {
        using var scene = new TestScene();
        var trail = scene.Add(new Trail());
        foreach (var z in new[] { 0, 1, 50, 51 })
        {
            trail.Owner.Position = new Vector3(0, 0, z);
            scene.RunFrames();
        }

        // The first point has nothing to join, and the jump from 1 to 50 breaks the line.
        Assert.Equal([false, true, false, true], trail.Points.ToArray().Select(point => point.IsJoined));
        trail.Seconds = -0.04f;
        scene.RunFrames();
        Assert.True(trail.Points.IsEmpty);
    }
}
