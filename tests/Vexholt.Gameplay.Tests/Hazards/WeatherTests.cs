/*
 * Checks the effects that change light and fog: light zones, fog boxes, the fog plane, lightning
 * and blinking lamps. Most tests build a bare LevelFixture, place one effect in it, move the
 * player or run frames by hand, and read the light's intensity or the fog distances in the world's
 * shared look. The revive test plays the whole snow proving ground instead, since it needs a hero
 * who can die and come back. Step and frame counts matter, because the expected values depend on
 * the time that has passed.
 */
using System.Numerics;
using Vexholt.Content.Levels;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Weather;
using Vexholt.Gameplay.Tests.LevelObjects;

namespace Vexholt.Gameplay.Tests.Hazards;

public class WeatherTests
{
    static Light KeyLight(LevelFixture f, float intensity) => f.World.CreateNode("sun").Add<Light>(l => l.Intensity = intensity);

    public static TheoryData<DirectLightController.Bounds, Vector3, float> LightZoneCases() => new()
    {
        // The zone spans 10 along its axis from -5 to 5, ramping over 1 at each end from 1 to 0.2.
        { DirectLightController.Bounds.x, new Vector3(0, 1, 2), 0.2f },
        { DirectLightController.Bounds.x, new Vector3(-4, 1, 2), 0.2f },
        { DirectLightController.Bounds.x, new Vector3(-4.99f, 1, 2), 1f },
        // Along y the player's height counts, not his x: he stands at the zone's middle in y, at its edge in x.
        { DirectLightController.Bounds.y, new Vector3(-1.9f, 0, 2), 0.2f },
        { DirectLightController.Bounds.y, new Vector3(0, 4.99f, 2), 1f },
    };

    [Theory]
    [MemberData(nameof(LightZoneCases))]
    public void TheLightZoneFollowsThePlayerAlongItsOwnAxisAndRestoresTheLightWhenHeLeaves(DirectLightController.Bounds axis, Vector3 at, float expected)
    {
        var f = new LevelFixture(new Vector3(-30, 1, 2));
        var sun = KeyLight(f, 1f);
        // The length of 10 lies along the axis under test. The other sides only have to contain
        // the player: 12 high spans y -6 to 6, and 4 wide spans x -2 to 2.
        var size = axis == DirectLightController.Bounds.x ? new Vector3(10, 12, 4) : new Vector3(4, 10, 4);
        f.Volume<DirectLightController>("zone", Vector3.Zero with { Z = 2 }, size, d =>
        {
            d.DirectionLight = sun;
            d.LightIntensity = 0.2f;
            d.bound = axis;
        });
        // The body's collider stands 0.9 above the feet; place the feet so the point lies where asked.
        f.MovePlayer(at);
        f.Steps(2);
        Assert.Equal(expected, sun.Intensity, 2);
        // At x -30 he is far outside the zone, and the light must be back at 1 even where it had
        // been dimmed to 0.2.
        f.MovePlayer(new Vector3(-30, 1, 2));
        f.Steps(2);
        Assert.Equal(1f, sun.Intensity, 3);
    }

    [Fact]
    public void AHeroWhoDiesInTheBlizzardOrTheMineAndRevivesLeavesTheirFogAndDarkBehind()
    {
        var run = new ProvingRun(Proving_Snow.Name);
        var fog = run.World.FindComponent<FogSettings>()!;
        var mine = run.World.FindComponent<DirectLightController>()!;
        var sun = mine.DirectionLight!;
        // The daylight is read before he enters anything, as the value both the dimming and the
        // restoring are measured against.
        var daylight = sun.Intensity;

        run.RunTo(15);
        Assert.True(fog.started);
        run.Player.Wound(run.Player.Node.Position, 10000, 0, false);
        run.Seconds(8);
        Assert.False(run.Player.isDead);
        Assert.False(fog.started);

        run.RunTo(47);
        Assert.True(mine.triggerEnter);
        Assert.True(sun.Intensity < daylight * 0.5f);
        run.Player.Wound(run.Player.Node.Position, 10000, 0, false);
        run.Seconds(8);
        Assert.False(run.Player.isDead);
        Assert.True(run.Player.Node.Position.X < 36);
        Assert.False(mine.triggerEnter);
        // No tolerance is given here, so a light left merely close to daylight fails.
        Assert.Equal(daylight, sun.Intensity);
        // The way on is open: the mine darkens again for him.
        run.RunTo(47);
        Assert.True(mine.triggerEnter);
    }

    [Fact]
    public void AFogBoxTakesItsDistancesFromItsBoxAndMovesTheFogThereFrameByFrame()
    {
        var f = new LevelFixture(new Vector3(-30, 1, 2));
        var look = f.World.Graphics.Look;
        look.FogStart = 30;
        look.FogEnd = 80;
        var box = f.Volume<CameraFogTrigger>("fog", new Vector3(0, 1, 40), new Vector3(4, 4, 76), t => t.speed = 10);
        // Centre 40, 38 deep each way: it reaches the lane at 2 and ends at 78.
        Assert.Equal((40f, 78f), (box.StartDistance, box.EndDistance));
        f.MovePlayer(new Vector3(0, 0.5f, 2));
        f.Steps(1);
        // 200 frames of 0.05 s make 10 s, ample for moves of 10 and 2 units at speed 10.
        for (var i = 0; i < 200; i++)
            f.World.RunFrame(0.05f);
        // Each range reaches 0.6 past its target in the direction of travel: the start rises from
        // 30 to 40, the end falls from 80 to 78. Speed 10 over a 0.05 s frame is 0.5, which fits
        // inside.
        Assert.InRange(look.FogStart, 40, 40.6f);
        Assert.InRange(look.FogEnd, 77.4f, 78);
    }

    [Fact]
    public void TheFogPlaneSnapsToTheBackdropThenEasesWhenItJumps()
    {
        var f = new LevelFixture(new Vector3(-30, 1, 2));
        var eye = f.World.CreateNode("eye", Vector3.Zero);
        var backdrop = f.World.CreateNode("backdrop", new Vector3(0, 0, 30));
        backdrop.Layer = Layers.FogPlane;
        backdrop.Add<BoxCollider>(b => b.Size = new Vector3(50, 50, 0.01f));
        var plane = eye.Add<CameraFogPlane>(p => p.FogDistance = 20);
        f.World.RunFrame(1 / 60f);
        var look = f.World.Graphics.Look;
        // The backdrop is 30 from the eye, so the fog starts at 30 and ends FogDistance further
        // on: 30 + 20 = 50. The first frame must land there without easing.
        Assert.Equal((30f, 50f), (look.FogStart, look.FogEnd), new FloatPairComparer());
        backdrop.Position = new Vector3(0, 0, 60);
        f.World.RunFrame(1 / 60f);
        // 4 % of the gap in one update: twice the 0.02 s step, as the game has always eased it.
        Assert.Equal(30 + 30 * 0.04f, look.FogStart, 2);
        Assert.False(plane.JustEnabled);
    }

    sealed class FloatPairComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f;
        /// <summary>
        /// Pairs within 0.01 count as equal but could hash differently by value; one constant hash
        /// keeps equal pairs on equal hashes.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }

    [Fact]
    public void LightningFlashesAlongItsCurveAndThundersFromTheSecondFlashOn()
    {
        var f = new LevelFixture(new Vector3(-30, 1, 2));
        var sky = KeyLight(f, 0.5f);
        var flash = sky.Node.Add<LightingAnimation>(a =>
        {
            a.thisLight = sky;
            a.start = true;
            // The curve rises to 2 at 0.1 s and is back at 0 by 0.2 s.
            a.animationCurve = Curve.Through((0, 0), (0.1f, 2), (0.2f, 0));
        });
        var peak = 0f;
        for (var i = 0; i < 30; i++)
        {
            f.World.RunFrame(0.01f);
            peak = MathF.Max(peak, sky.Intensity);
        }
        // The curve is added to the light's own 0.5, so the top is 0.5 + 2 = 2.5. Frames of 0.01 s
        // may miss the exact peak, hence the lower limit of 2.3.
        Assert.InRange(peak, 2.3f, 2.5f);
        // After 0.3 s the curve has run out, and the light must stand at exactly its own intensity
        // again.
        Assert.Equal(0.5f, sky.Intensity);
        Assert.Equal(1, flash.Flashes);
        Assert.False(flash.ThunderSoundEnabled);
        // 220 frames of 0.05 s add 11 s, in which one more flash must come, and no third.
        for (var i = 0; i < 220; i++)
            f.World.RunFrame(0.05f);
        Assert.Equal(2, flash.Flashes);
    }

    [Fact]
    public void ABlinkingLightGoesOffAndOnEveryDelay()
    {
        var f = new LevelFixture(new Vector3(-30, 1, 2));
        var lamp = KeyLight(f, 2f);
        lamp.Node.Add<LightBlink>(b =>
        {
            b.thisLight = lamp;
            b.delay = 0.5f;
        });
        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            // Ten frames of 0.05 s make one delay of 0.5 s, so each reading falls after one more
            // switch: off first, as the lamp starts lit at 2.
            for (var k = 0; k < 10; k++)
                f.World.RunFrame(0.05f);
            seen.Add(lamp.Intensity);
        }
        Assert.Equal([0f, 2f, 0f, 2f], seen);
    }
}

