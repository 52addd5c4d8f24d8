/*
 * Runs a ParticleEmitter inside a World by stepping frames of a sixtieth of a second, then checks
 * particle counts, bounds and the matrices written for drawing. Fountain builds the world and the
 * emitter, and the tests advance it with RunFrame. Minimum and maximum are set equal in the ranges
 * used, which keeps the expected numbers computable.
 */
using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Graphics;

public class ParticleTests
{
    const float Frame = 1f / 60f;

    static (World World, ParticleEmitter Emitter) Fountain(Action<ParticleEmitter> setup)
    {
        var world = new World();
        // The setup runs before the emitter is enabled. PlayOnEnable is set there, and the first
        // test finds its burst already out before any frame has run.
        var emitter = world.CreateNode("fountain", new Vector3(0, 5, 0)).Add(setup);
        return (world, emitter);
    }

    [Fact]
    public void ABurstFliesFallsAndDiesAndAPauseFreezesIt()
    {
        var (world, emitter) = Fountain(e =>
        {
            e.Burst = 20;
            e.Lifetime = new Vector2(1, 1);
            e.Speed = new Vector2(3, 3);
            e.Spread = 0;
            e.Direction = Vector3.UnitX;
            e.Gravity = 1;
            e.PlayOnEnable = true;
        });
        Assert.Equal(20, emitter.ParticleCount);
        for (var i = 0; i < 30; i++)
            world.RunFrame(Frame);
        // Half a second: thrown along x, pulled down, all still alive.
        Assert.Equal(20, emitter.ParticleCount);
        // Speed 3 for half a second carries the burst about 1.5 along x.
        Assert.InRange(emitter.Bounds.Center.X, 1.2f, 1.8f);
        Assert.True(emitter.Bounds.Center.Y < 5, "gravity did not pull");

        world.Clock.TimeScale = 0;
        var frozen = emitter.Bounds;
        // A full second of frames would outlast what remains of the one-second lifetime, so
        // survival proves that ageing stops along with movement.
        for (var i = 0; i < 60; i++)
            world.RunFrame(Frame);
        Assert.Equal(frozen, emitter.Bounds);
        Assert.Equal(20, emitter.ParticleCount);

        world.Clock.TimeScale = 1;
        // Together with the first 30 frames this makes 70 running frames, about 1.17 seconds,
        // which is past the lifetime of 1.
        for (var i = 0; i < 40; i++)
            world.RunFrame(Frame);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.True(emitter.Bounds.IsEmpty);
    }

    [Fact]
    public void ARateEmitsForItsDurationWithinItsCapAndCardsFaceTheView()
    {
        var (world, emitter) = Fountain(e =>
        {
            e.Rate = 100;
            e.Duration = 0.5f;
            e.Lifetime = new Vector2(5, 5);
            e.MaxParticles = 30;
            e.StartSize = new Vector2(0.4f, 0.4f);
            e.EndScale = 1;
        });
        emitter.Play();
        for (var i = 0; i < 12; i++)
            world.RunFrame(Frame);
        // Twelve frames are 0.2 seconds, and 0.2 × 100 gives 20; the margin of one absorbs
        // rounding of the frame time.
        Assert.InRange(emitter.ParticleCount, 19, 21);
        for (var i = 0; i < 60; i++)
            world.RunFrame(Frame);
        // Half a second at 100 would emit 50, but the cap holds the count at 30. The five-second
        // lifetime rules out deaths as the cause.
        Assert.Equal(30, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);

        var placements = new Matrix4x4[64];
        var colors = new Color[64];
        // The arrays are larger than the cap, so the returned count tells how many entries are
        // valid. EndScale of 1 keeps the size at 0.4 whatever a particle's age.
        var n = emitter.WriteCards(Vector3.UnitX, Vector3.UnitY, placements, colors);
        Assert.Equal(30, n);
        // Unturned cards lie across the view: a half-axis in x and y of the card's size, none toward the eye.
        var axes = new Vector2(new Vector2(placements[0].M11, placements[0].M12).Length(), new Vector2(placements[0].M21, placements[0].M22).Length());
        Assert.Equal(0.4f, axes.X, 3);
        Assert.Equal(0.4f, axes.Y, 3);
        Assert.Equal(0f, placements[0].M13, 4);

        emitter.Node.SetActive(false);
        Assert.Equal(0, emitter.ParticleCount);
    }
}
