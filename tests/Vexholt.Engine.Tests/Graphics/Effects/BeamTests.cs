/*
 * Checks the geometry, light and life of a laser beam. Laser builds a world with a beam 4 units
 * long from a turret head, plus a point light the beam steers, and runs one frame so both are in
 * place. Write then asks the beam for the vertices of one part, seen from the side, where part 0
 * is the body and part 2 the glow cards. The tests step the world and compare positions, texture
 * coordinates and light intensity with values worked out from that setup.
 */
using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Tests.Graphics.Effects;

public class BeamTests
{
    const float Frame = 1f / 60f;

    static readonly Material Core = new("core") { Transparent = true, Additive = true, Unlit = true };
    static readonly Material Glow = new("glow") { Transparent = true, Additive = true, Unlit = true };

    static (World World, Beam Beam, Light Light) Laser(Action<Beam>? setup = null)
    {
        var world = new World();
        var head = world.CreateNode("turret head", new Vector3(0, 3, 0));
        var light = head.AddChild("light").Add<Light>(l => l.Kind = LightKind.Point);
        var beam = head.Add<Beam>(b =>
        {
            b.Material = Core;
            b.End = new Vector3(4, 3, 0);
            b.Width = 0.2f;
            b.TextureTile = 2;
            b.GlowMaterial = Glow;
            b.StartGlow = 0.5f;
            b.EndGlow = 1f;
            b.Light = light;
            b.LightIntensity = 2;
            b.LightBackOff = 0.5f;
            // Runs after the defaults, so a test can override them before the world's first frame.
            setup?.Invoke(b);
        });
        world.RunFrame(Frame);
        return (world, beam, light);
    }

    static EffectVertex[] Write(Beam beam, int part, out int count)
    {
        // The buffer is sized from the beam's current state, so it has to be made anew after
        // frames that may change the vertex count.
        var vertices = new EffectVertex[beam.VertexCountOf(part)];
        count = beam.Write(part, EffectViews.Side(new Vector3(2, 3, 0)), vertices);
        return vertices;
    }

    [Fact]
    public void AStraightBeamSpansItsEndsFacingTheEyeWithItsTextureScrollingAndItsLightAtTheEnd()
    {
        var (world, beam, light) = Laser(b => b.ScrollSpeed = 1);
        var body = Write(beam, 0, out var count);
        Assert.Equal(4, count);
        // Seen from the front, the quad runs from start to end along x and is its width across, in y.
        Assert.Equal(new Vector3(0, 2.9f, 0), body[0].Position);
        Assert.Equal(new Vector3(0, 3.1f, 0), body[1].Position);
        Assert.Equal(new Vector3(4, 3.1f, 0), body[2].Position);
        Assert.Equal(new Vector3(4, 2.9f, 0), body[3].Position);
        Assert.Equal(2f, body[2].Uv.X - body[0].Uv.X, 4);
        Assert.Equal(4f, beam.Length, 4);

        // The light sits half a unit back from the end, as bright as the beam.
        Assert.Equal(new Vector3(3.5f, 3, 0), light.Node.Position);
        Assert.Equal(2f, light.Intensity);

        // A second on, the texture has run one repeat toward the end; the geometry has not moved.
        var u = body[0].Uv.X;
        for (var i = 0; i < 60; i++)
            world.RunFrame(Frame);
        body = Write(beam, 0, out _);
        Assert.Equal(u - 1, body[0].Uv.X, 3);
        Assert.Equal(new Vector3(0, 2.9f, 0), body[0].Position);

        // Glow cards at both ends, their own sizes, facing the eye.
        var glows = Write(beam, 2, out var glowCount);
        // Two cards of four vertices, the start's first. The second measures 1 across, which is
        // EndGlow.
        Assert.Equal(8, glowCount);
        Assert.Equal(new Vector3(0, 3, 0), EffectViews.Middle(glows.AsSpan(0, 4)));
        Assert.Equal(new Vector3(4, 3, 0), EffectViews.Middle(glows.AsSpan(4, 4)));
        Assert.Equal(1f, glows[6].Position.X - glows[4].Position.X, 4);
        Assert.All(glows, v => Assert.Equal(0f, v.Position.Z));

        // Aimed at a node, it ends there; switched off, it draws nothing and its light goes dark.
        var target = world.CreateNode("target", new Vector3(0, 0, 0));
        // EndNode takes precedence over End: from (0, 3, 0) to the target at the origin is 3
        // units, not 4.
        beam.EndNode = target;
        world.RunFrame(Frame);
        Assert.Equal(3f, beam.Length, 4);
        beam.On = false;
        world.RunFrame(Frame);
        Assert.Equal(0, beam.VertexCountOf(0));
        // Even with room for eight vertices, a beam that is off writes none.
        Assert.Equal(0, beam.Write(0, EffectViews.Side(Vector3.Zero), new EffectVertex[8]));
        Assert.Equal(0f, light.Intensity);
        Assert.True(beam.IsFinished);
    }

    [Fact]
    public void AWanderingPulsingBeamKeepsItsEndsAndStaysWithinItsReach()
    {
        var (world, beam, _) = Laser(b =>
        {
            b.Wander = 0.3f;
            b.PulseRate = 5;
            b.PulseAmount = 0.5f;
        });
        var middles = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            world.RunFrame(Frame);
            var body = Write(beam, 0, out var count);
            // A straight beam is a single quad of four vertices; bending needs more of them along
            // its length.
            Assert.True(count > 4, "a wandering beam is one straight quad");
            var width = Vector3.Distance(body[0].Position, body[1].Position);
            // A pulse amount of 0.5 takes away at most half the width, so it moves between 0.1 and
            // 0.2.
            Assert.InRange(width, 0.2f * 0.5f - 1e-4f, 0.2f + 1e-4f);
            // The ends stay put; the middle wanders across the line of sight, not along it.
            Assert.Equal(0f, (body[0].Position.Y + body[1].Position.Y) / 2 - 3, 4);
            // The last quad's far corners are its third and fourth vertices, hence count - 2.
            Assert.Equal(4f, body[count - 2].Position.X, 4);
            Assert.All(body.AsSpan(0, count).ToArray(), v => Assert.InRange(v.Position.Z, -0.01f, 0.01f));
            var middle = EffectViews.Middle(body.AsSpan(count / 2, 4)).Y - 3;
            // Wander limits the swing to 0.3 either way; the 0.11 is slack on top of it.
            Assert.InRange(middle, -0.3f - 0.11f, 0.3f + 0.11f);
            middles.Add(middle);
        }
        // The bounds above would also accept a beam that never moved, so the spread over half a
        // second is checked too.
        Assert.True(middles.Max() - middles.Min() > 0.05f, "the beam does not wander");
    }

    [Fact]
    public void AFinishingBeamFadesOutThenIsDone()
    {
        var (world, beam, light) = Laser(b => b.FadeOut = 0.2f);
        beam.Finish();
        // Finish only begins the fade; the beam is done once FadeOut has run.
        Assert.False(beam.IsFinished);
        // One long frame of 0.1 s, half the fade, so width and light should be near half: 0.1 and
        // 1.
        world.RunFrame(Frame * 6);
        var body = Write(beam, 0, out var count);
        Assert.Equal(4, count);
        Assert.InRange(Vector3.Distance(body[0].Position, body[1].Position), 0.05f, 0.15f);
        Assert.InRange(light.Intensity, 0.5f, 1.5f);
        // Ten more frames bring the total to about 0.27 s, past the 0.2 s fade.
        for (var i = 0; i < 10; i++)
            world.RunFrame(Frame);
        Assert.True(beam.IsFinished);
        Assert.Equal(0f, light.Intensity);
        beam.Restart();
        Assert.False(beam.IsFinished);
        world.RunFrame(Frame);
        // Restart clears the fade as well, so the light is back at its full intensity after one
        // frame.
        Assert.Equal(2f, light.Intensity);
    }
}
