/*
 * Spawns effects into a World, steps it a sixtieth of a second at a time, and checks when their
 * parts start, change and end. Hit and Drizzle describe the effects; the pool tests spawn them
 * through the world's pool and watch node.ActiveSelf, which turns false once an effect has run
 * out. The emitter test has neither pool nor Effect, so it calls Play itself. Each test builds its
 * own World, but Hit and Card are static and shared, so a test must not alter them.
 */
using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Tests.Ui;

namespace Vexholt.Engine.Tests.Graphics.Effects;

public class EffectTests
{
    const float Frame = 1f / 60f;

    static readonly Material Card = new("card") { Transparent = true, Unlit = true };

    /// <summary>A burst, a blink of light and a floating number: the shape of most recipes.</summary>
    static readonly Template Hit = new("hit", root =>
    {
        root.Add<Effect>();
        root.AddChild("Sparks").Add<ParticleEmitter>(e =>
        {
            e.Material = Card;
            e.Burst = 10;
            // With no duration the burst comes at once, and its sparks live 0.5 s at the longest,
            // so the 0.8 s number outlasts them and decides when the effect ends.
            e.Duration = 0;
            e.Lifetime = new Vector2(0.3f, 0.5f);
        });
        var light = root.AddChild("Light");
        light.Add<Light>(l => l.Kind = LightKind.Point);
        light.Add<LightPulse>(p =>
        {
            p.Peak = 4;
            p.Duration = 0.2f;
        });
        var number = root.AddChild("Number");
        number.Add<WorldText>(t => t.Text = "12");
        number.Add<FloatingText>(f => f.Life = 0.8f);
    });

    /// <summary>Something that loops until told to stop, and a cap on how long it may.</summary>
    static Template Drizzle(float lifetime) => new("drizzle", root =>
    {
        root.Add<Effect>(e => e.Lifetime = lifetime);
        root.AddChild("Drops").Add<ParticleEmitter>(e =>
        {
            e.Material = Card;
            e.Rate = 50;
            e.Looping = true;
            e.Lifetime = new Vector2(0.2f, 0.2f);
        });
    });

    static World NewWorld()
    {
        var world = new World();
        // Hit's WorldText names no font of its own, so the default must be in place before
        // anything is spawned.
        world.Ui.DefaultFont = TestFont.Regular;
        return world;
    }

    [Fact]
    public void ASpawnedEffectPlaysEveryPartAndGoesBackToThePoolWhenAllHaveFinished()
    {
        var world = NewWorld();
        var node = world.Pool.Spawn(Hit, new Vector3(2, 1, 0));
        var effect = node.Get<Effect>()!;
        var sparks = node.GetInChildren<ParticleEmitter>()!;
        var light = node.GetInChildren<Light>()!;
        var number = node.GetInChildren<WorldText>()!;
        // Five components hang under the root, but only three of them count as parts the effect
        // waits for.
        Assert.Equal(3, effect.Parts.Count);
        Assert.Equal(10, sparks.ParticleCount);
        Assert.Equal(4f, light.Intensity);

        var frames = 0;
        var startAt = number.Node.Position;
        // The cap of 200 frames, about 3.3 s, keeps an effect that never ends from hanging the
        // run; the check on ActiveSelf below then fails instead.
        while (node.ActiveSelf && frames < 200)
        {
            world.RunFrame(Frame);
            frames++;
            // Six frames are 0.1 s, half of the pulse's 0.2 s, so the intensity must lie strictly
            // between nothing and its peak of 4.
            if (frames == 6)
            {
                // Part way: the light has dimmed, the number is drawn higher, its node left where it was put.
                Assert.InRange(light.Intensity, 0.1f, 3.9f);
                Assert.True(number.Offset.Y > 0);
                Assert.Equal(startAt, number.Node.Position);
            }
        }
        // Gone once the slowest part, the 0.8 s number, is done; not before.
        Assert.False(node.ActiveSelf);
        // 0.8 s is 48 frames; the range leaves a frame or so either way for rounding in the summed
        // time.
        Assert.InRange(frames * Frame, 0.78f, 0.85f);
        Assert.True(effect.IsDone);

        // The same copy comes back, played from the start.
        var again = world.Pool.Spawn(Hit, new Vector3(-3, 0, 0));
        Assert.Same(node, again);
        Assert.Equal(1, world.Pool.CountOf(Hit));
        // No frame has run since the second spawn, so spawning itself must have reset the parts.
        // The references taken from the first spawn still serve because the node is the same.
        Assert.Equal(10, sparks.ParticleCount);
        Assert.Equal(4f, light.Intensity);
        Assert.Equal(1f, number.Opacity);
        Assert.Equal(Vector3.Zero, number.Offset);
        Assert.Equal(new Vector3(-3, 0, 0), number.Node.Position);
        Assert.False(effect.IsDone);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void ALoopingEffectRunsUntilStoppedOrItsLifetimeThenRunsOut(float lifetime)
    {
        var world = NewWorld();
        var template = Drizzle(lifetime);
        var node = world.Pool.Spawn(template, Vector3.Zero);
        // One second, well past the 0.5 s lifetime plus 0.2 s for the last drops; a lifetime of 0
        // sets no limit.
        for (var i = 0; i < 60; i++)
            world.RunFrame(Frame);
        var drops = node.GetInChildren<ParticleEmitter>()!;
        if (lifetime > 0)
        {
            // Stopped by its lifetime at half a second; its last drops live 0.2 s more.
            Assert.False(node.ActiveSelf);
            return;
        }
        Assert.True(node.ActiveSelf);
        Assert.True(drops.ParticleCount > 0);
        node.Get<Effect>()!.Stop();
        // Eleven frames are 0.183 s, just short of a drop's 0.2 s life; the three after them make
        // 0.233 s, just past it.
        for (var i = 0; i < 11; i++)
            world.RunFrame(Frame);
        Assert.True(node.ActiveSelf, "gone before its drops ran out");
        for (var i = 0; i < 3; i++)
            world.RunFrame(Frame);
        Assert.False(node.ActiveSelf);
    }

    [Fact]
    public void EmitterOptionsDelayTheBurstFillABoxAndPassThroughTheMiddleColour()
    {
        var world = NewWorld();
        var emitter = world.CreateNode("smoke", new Vector3(0, 5, 0)).Add<ParticleEmitter>(e =>
        {
            e.Burst = 200;
            e.Duration = 0;
            e.Delay = 0.1f;
            // Without speed or gravity the particles stay where they appear, so the bounds
            // measured later show the box they were placed in.
            e.Speed = Vector2.Zero;
            e.Gravity = 0;
            e.BoxExtents = new Vector3(4, 0.5f, 1);
            e.Lifetime = new Vector2(1, 1);
            e.StartColor = new Color(1, 1, 1, 1);
            e.MiddleColor = new Color(1, 0, 0, 1);
            e.EndColor = new Color(0, 0, 0, 0);
        });
        emitter.Play();
        Assert.Equal(0, emitter.ParticleCount);
        // A burst still waiting for its delay counts as unfinished even though no particle exists
        // yet.
        Assert.False(((IEffectPart)emitter).IsFinished);
        for (var i = 0; i < 7; i++)
            world.RunFrame(Frame);
        Assert.Equal(200, emitter.ParticleCount);
        var box = emitter.Bounds;
        // The extents are half sizes: 4 gives 8 units along x, 0.5 gives 1 along y. Random places
        // seldom reach both ends, hence the slack below.
        Assert.InRange(box.Size.X, 7f, 8.5f);
        Assert.InRange(box.Size.Y, 0.8f, 1.5f);
        Assert.Equal(new Color(1, 0, 0, 1), emitter.ColorAt(0.5f));
        // A quarter of the way through life is half way from the start colour to the middle one,
        // so green and blue fall from 1 to 0.5.
        Assert.Equal(new Color(1, 0.5f, 0.5f, 1), emitter.ColorAt(0.25f));

        // A stop before the delay is over drops the burst.
        emitter.Clear();
        emitter.Play();
        emitter.Stop();
        // 10/60 is 0.167 s, more than the 0.1 s delay, so a burst still pending would show up
        // here.
        world.RunFrame(Frame * 10);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.True(((IEffectPart)emitter).IsFinished);
    }
}
