/*
 * Plays the effect recipes frame by frame in a fresh world and checks how they start, end and
 * return to the pool. The theories pass recipes by name, and Recipe turns each name into its
 * template. Shows then tells whether anything is visible, and FramesUntilGone steps the world
 * until the root node goes inactive, which is taken as its return to the pool. Later tests cover
 * tracers that follow a bullet, reused health numbers, and a long fight that must not allocate
 * once the pools are warm.
 */
using System.Numerics;
using Vexholt.Content.Effects;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Tests.Effects;

public class RecipeTests
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// The number is the longest time in seconds the recipe may take to go back to the pool: 2.6
    /// for the blast is about 156 frames. Each name needs a matching arm in Recipe.
    /// </summary>
    public static TheoryData<string, float> OneShots => new()
    {
        { nameof(MuzzleFlash) + ".Hero", 0.8f },
        { nameof(MuzzleFlash) + ".Enemy", 0.8f },
        { nameof(ImpactSparks) + ".Ground", 1f },
        { nameof(ImpactSparks) + ".Metal", 1f },
        { nameof(GooSplat) + ".Alien", 1f },
        { nameof(DustPuff) + ".Landing", 1f },
        { nameof(DustPuff) + ".Hard", 1f },
        { nameof(Explosion) + ".Blast", 2.6f },
        { nameof(PickupBurst) + ".Coin", 1f },
        { nameof(PickupBurst) + ".Health", 1f },
        { nameof(HealGlow) + ".Heal", 2f },
        { nameof(WaterSplash) + ".Small", 1f },
        { nameof(WaterSplash) + ".Big", 1.5f },
        { nameof(LaserBeam) + ".HeroShot", 0.4f },
        { nameof(LaserBeam) + ".EnemyShot", 0.4f },
        { nameof(HealthNumber) + ".Number", 1.05f },
    };

    /// <summary>
    /// The arms are plain strings while OneShots uses nameof, so renaming an effect class changes
    /// the row but not the arm, and the lookup then throws.
    /// </summary>
    static Template Recipe(string name) => name switch
    {
        "MuzzleFlash.Hero" => MuzzleFlash.Hero,
        "MuzzleFlash.Enemy" => MuzzleFlash.Enemy,
        "ImpactSparks.Ground" => ImpactSparks.Ground,
        "ImpactSparks.Metal" => ImpactSparks.Metal,
        "GooSplat.Alien" => GooSplat.Alien,
        "DustPuff.Landing" => DustPuff.Landing,
        "DustPuff.Hard" => DustPuff.Hard,
        "Explosion.Blast" => Explosion.Blast,
        "PickupBurst.Coin" => PickupBurst.Coin,
        "PickupBurst.Health" => PickupBurst.Health,
        "HealGlow.Heal" => HealGlow.Heal,
        "WaterSplash.Small" => WaterSplash.Small,
        "WaterSplash.Big" => WaterSplash.Big,
        "LaserBeam.HeroShot" => LaserBeam.HeroShot,
        "LaserBeam.EnemyShot" => LaserBeam.EnemyShot,
        "HealthNumber.Number" => HealthNumber.Number,
        "Rain.Storm" => Rain.Storm,
        "Snow.Fall" => Snow.Fall,
        "FogWisps.Ground" => FogWisps.Ground,
        "CoinSparkle.Coin" => CoinSparkle.Coin,
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// One visible sign is enough: an emitter, a lit beam or a text that is not fully transparent.
    /// An emitter that is playing counts even before its first particle, so a recipe can pass
    /// before any frame has run. Trails are not looked at.
    /// </summary>
    static bool Shows(Node node)
    {
        var shows = false;
        var emitters = new List<ParticleEmitter>();
        node.GetAllInChildren(emitters);
        shows |= emitters.Exists(e => e.ParticleCount > 0 || e.IsPlaying);
        shows |= node.GetInChildren<Beam>() is { On: true };
        shows |= node.GetInChildren<WorldText>() is { Opacity: > 0 };
        return shows;
    }

    /// <summary>Frames until the recipe's node has gone back to the pool, at most <paramref name="limit"/> seconds' worth.</summary>
    static int FramesUntilGone(World world, Node node, float limit)
    {
        var frames = 0;
        // The limit is turned into frames, so 10 s is about 600. Running out of time is not
        // reported here, so callers check ActiveSelf afterwards. A node already inactive gives 0.
        while (node.ActiveSelf && frames < limit / Frame)
        {
            world.RunFrame(Frame);
            frames++;
        }
        return frames;
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void AOneShotRecipePlaysAtOnceAndGoesBackToThePoolWhenDone(string name, float seconds)
    {
        var world = new World();
        var recipe = Recipe(name);
        var node = EffectPlacement.PlayOff(world, recipe, new Vector3(1, 2, 2), Vector3.UnitX);
        Assert.True(node.Get<Effect>() is not null, "the recipe has no effect at its root");
        Assert.True(Shows(node), "nothing plays when it is spawned");

        var frames = FramesUntilGone(world, node, 10);
        Assert.False(node.ActiveSelf, $"still playing after 10 s");
        // The frame count is turned back into seconds. The lower bound fails an effect that is
        // gone after one or two frames, as 2 / 60 is only 0.033.
        Assert.InRange(frames * Frame, 0.05f, seconds);

        // Played again, the same copy comes back and plays from the start.
        var again = EffectPlacement.Play(world, recipe, Vector3.Zero);
        Assert.Same(node, again);
        Assert.True(Shows(again));
        Assert.Equal(0, world.FailureCount);
    }

    [Theory]
    [InlineData("Rain.Storm", 1f)]
    [InlineData("Snow.Fall", 11.5f)]
    [InlineData("FogWisps.Ground", 13.5f)]
    [InlineData("CoinSparkle.Coin", 1f)]
    public void ALoopingRecipeKeepsGoingUntilStoppedThenRunsOut(string name, float runOut)
    {
        var world = new World();
        var node = EffectPlacement.Play(world, Recipe(name), new Vector3(0, 1, 2));
        // 300 frames are 5 s, longer than the limit of any one-shot recipe above, so an effect
        // that merely lasts long does not pass as a loop.
        for (var i = 0; i < 300; i++)
            world.RunFrame(Frame);
        Assert.True(node.ActiveSelf);
        Assert.True(Shows(node));

        node.Get<Effect>()!.Stop();
        // The wait of 20 s is longer than the largest run-out, 13.5 s, so an effect that is
        // somewhat late fails below with its measured time.
        var frames = FramesUntilGone(world, node, 20);
        Assert.False(node.ActiveSelf);
        Assert.InRange(frames * Frame, 0.05f, runOut);
    }

    [Fact]
    public void ATracerFollowsItsBulletThenRunsOutWhereTheBulletStopped()
    {
        var world = new World();
        var bullet = world.CreateNode("bullet", new Vector3(0, 3, 2));
        var tracer = BulletTracer.Follow(world, BulletTracer.Enemy, bullet);
        for (var i = 0; i < 20; i++)
        {
            // The bullet moves before each frame, so the tracer sees a new position every time: 20
            // steps of 0.5 take it from x 0 to -10. A trail needs two points to have any length.
            bullet.Position += new Vector3(-0.5f, 0, 0);
            world.RunFrame(Frame);
        }
        var trails = new List<Trail>();
        tracer.GetAllInChildren(trails);
        Assert.Equal(3, trails.Count);
        Assert.All(trails, t => Assert.True(t.PointCount >= 2));

        // Switching the bullet off is the signal that ends the tracer, which must then be gone
        // within 0.3 s, about 18 frames.
        bullet.SetActive(false);
        var frames = FramesUntilGone(world, tracer, 2);
        Assert.False(tracer.ActiveSelf);
        Assert.InRange(frames * Frame, 0.05f, 0.3f);
    }

    [Fact]
    public void AHealthNumberShowsItsAmountWhereItWasAskedForEachTimeItComesBack()
    {
        var world = new World();
        var first = HealthNumber.Show(world, new Vector3(1, 2, 2), 30, HealthNumber.Kind.Heal);
        var text = first.Get<WorldText>()!;
        Assert.Equal("+30", text.Characters.ToString());
        // The count is ignored; the wait only lets the first number return to the pool, so that
        // the next Show can take the same node. The text fetched above therefore still belongs to
        // the number on screen.
        FramesUntilGone(world, first, 2);
        var again = HealthNumber.Show(world, new Vector3(-4, 1, 2), 20, HealthNumber.Kind.Hurt, drift: 1);
        Assert.Same(first, again);
        Assert.Equal("-20", text.Characters.ToString());
        Assert.Equal(new Vector3(-4, 1, 2), again.Position);
        for (var i = 0; i < 30; i++)
            world.RunFrame(Frame);
        // Half way through its second it has risen and drifted away from the hit, and still shows.
        Assert.Equal(new Vector3(-4, 1, 2), again.Position);
        // The node itself stays at the point of the hit; the rise and the drift live in the text's
        // Offset.
        Assert.True(text.Offset.Y > 0.4f && text.Offset.X > 0);
        Assert.InRange(text.Opacity, 0.5f, 1f);
    }

    [Fact]
    public void AFightOfShotsHitsAndNumbersAllocatesNothingOnceUnderWay()
    {
        var world = new World();
        var bullets = new Node[6];
        var bulletTemplate = new Template("bullet", _ => { });
        var frame = 0;

        void Fight(int frames)
        {
            // The counter is shared between calls, so the second Fight carries on from frame 900
            // instead of repeating the opening.
            for (var f = 0; f < frames; f++, frame++)
            {
                // Shots come every 5 frames and 5 shares no factor with 6, so they visit all
                // slots: 0, 5, 4, 3, 2, 1, then 0 again at frame 30. Each bullet thus flies 30
                // steps of 0.5, from x -5 to 10, before it is replaced.
                var slot = frame % bullets.Length;
                if (frame % 5 == 0)
                {
                    // A shot: flash, bullet and tracer; the bullet it replaces hits.
                    if (bullets[slot] is { } old)
                    {
                        // The old bullet's position is read before Despawn, because the pool may
                        // hand the same node out again for the new shot. Shot frames alternate
                        // between even and odd, so both kinds of hit get played.
                        EffectPlacement.PlayOff(world, frame % 2 == 0 ? GooSplat.Alien : ImpactSparks.Metal, old.Position, Vector3.UnitY);
                        HealthNumber.Show(world, old.Position, frame % 90, HealthNumber.Kind.Damage, drift: 1);
                        world.Pool.Despawn(old);
                    }
                    var muzzle = new Vector3(-5, 3, 2);
                    EffectPlacement.Play(world, MuzzleFlash.Hero, muzzle, Rotations.Yaw(90));
                    bullets[slot] = world.Pool.Spawn(bulletTemplate, muzzle);
                    BulletTracer.Follow(world, BulletTracer.Hero, bullets[slot]);
                }
                if (frame % 97 == 0)
                    EffectPlacement.Play(world, Explosion.Blast, new Vector3(2, 1, 2));
                foreach (var b in bullets)
                    if (b is not null)
                        b.Position += new Vector3(0.5f, 0, 0);
                world.RunFrame(Frame);
            }
        }

        // The first 15 s warm things up: pools fill, buffers grow and code is compiled, all of
        // which may allocate.
        Fight(900);
        // The counter covers this thread only, and no assertion runs between the two readings,
        // since its own allocations would be counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, world.FailureCount);
    }
}
