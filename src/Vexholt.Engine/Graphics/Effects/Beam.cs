using System.Numerics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Graphics.Effects;

/// <summary>
/// A line of light from its node to <see cref="End"/> (or <see cref="EndNode"/>): lasers of turrets and guns, the
/// boss's ray. It turns its face to each camera, can scroll its texture, pulse, and wander sideways like a
/// crackling arc; a wider halo may follow the same line, glow cards may sit on either end, and a point light
/// (<see cref="Light"/>) rides near the far end and pulses with it.
/// </summary>
public sealed class Beam : EffectShape, IEffectPart
{
    /// <summary>Segments used when the beam wanders; a straight beam is one quad.</summary>
    const int WanderSegments = 16;

    float phase;
    bool fading;
    float fade = 1;

    /// <summary>The beam's own body; a transparent, unlit material with a soft edge across v suits most.</summary>
    public Material? Material;

    /// <summary>Where the beam ends, in world space, while <see cref="EndNode"/> is not set.</summary>
    public Vector3 End;

    /// <summary>A node the beam ends at, followed as it is drawn.</summary>
    public Node? EndNode;

    /// <summary>Shown; off, it draws nothing and its light is dark.</summary>
    public bool On = true;

    /// <summary>Units across.</summary>
    public float Width = 0.12f;

    /// <summary>Times the material's colour.</summary>
    public Color Color = Color.White;

    /// <summary>Units of beam per repeat of the texture along it.</summary>
    public float TextureTile = 1f;

    /// <summary>Texture repeats a second that run from the start to the end.</summary>
    public float ScrollSpeed;

    /// <summary>Pulses a second of width and brightness.</summary>
    public float PulseRate;

    /// <summary>Share of width and brightness lost at the bottom of a pulse, 0 to 1.</summary>
    public float PulseAmount;

    /// <summary>Units the middle of the beam wanders sideways; the ends stay put. 0 is a straight beam.</summary>
    public float Wander;

    /// <summary>Units of beam per bend of the wandering line.</summary>
    public float WanderScale = 1.5f;

    /// <summary>Changes of the wandering line a second.</summary>
    public float WanderRate = 8f;

    /// <summary>How the halo round the body is drawn; none when null.</summary>
    public Material? HaloMaterial;

    /// <summary>Units across the halo.</summary>
    public float HaloWidth = 0.5f;

    /// <summary>Times the halo material's colour.</summary>
    public Color HaloColor = Color.White;

    /// <summary>How the end glows are drawn; none when null.</summary>
    public Material? GlowMaterial;

    /// <summary>Size of the glow card at the start, units; 0 for none.</summary>
    public float StartGlow;

    /// <summary>Size of the glow card at the end, units; 0 for none.</summary>
    public float EndGlow;

    /// <summary>Times the glow material's colour.</summary>
    public Color GlowColor = Color.White;

    /// <summary>A point light kept near the end, dark while the beam is off.</summary>
    public Light? Light;

    /// <summary>The light's intensity at the top of a pulse.</summary>
    public float LightIntensity = 2f;

    /// <summary>Units from the end back toward the start where the light sits, so it lights what the beam hits.</summary>
    public float LightBackOff = 0.3f;

    /// <summary>Seconds a finishing beam takes to narrow and fade out; 0 goes out at once.</summary>
    public float FadeOut;

    /// <summary>Where the beam starts now, at its node's logical placement.</summary>
    public Vector3 Start => Node.Position;

    /// <summary>Where the beam ends now, at the logical placement of <see cref="EndNode"/> when set.</summary>
    public Vector3 EndPoint => EndNode.Exists() ? EndNode.Position : End;

    /// <summary>Units from start to end.</summary>
    public float Length => Vector3.Distance(Start, EndPoint);

    /// <summary>Width and brightness now, from 1 - <see cref="PulseAmount"/> to 1, and lower while fading out.</summary>
    public float Pulse => fade * (PulseRate <= 0 || PulseAmount <= 0
        ? 1
        : 1 - Math.Clamp(PulseAmount, 0, 1) * 0.5f * (1 - MathF.Sin(phase * PulseRate * MathF.Tau)));

    public bool IsFinished => !On;

    /// <summary>The body, the halo and the end glows.</summary>
    public override int PartCount => 3;

    public override Material? MaterialOf(int part) => part switch
    {
        0 => Material,
        1 => HaloMaterial,
        _ => GlowMaterial,
    };

    public override int VertexCountOf(int part) =>
        !On ? 0 : part < 2 ? (Wander > 0 ? WanderSegments : 1) * 4 : ((StartGlow > 0 ? 4 : 0) + (EndGlow > 0 ? 4 : 0));

    public void Restart()
    {
        phase = 0;
        On = true;
        fading = false;
        fade = 1;
    }

    /// <summary>Goes out, over <see cref="FadeOut"/> seconds.</summary>
    public void Finish()
    {
        if (FadeOut > 0 && On)
            fading = true;
        else
            On = false;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (Light.Exists())
            Light.Intensity = 0;
    }

    internal override void Advance(float seconds)
    {
        if (seconds > 0)
        {
            phase += seconds;
            if (fading)
            {
                fade = MathF.Max(0, fade - seconds / MathF.Max(1e-4f, FadeOut));
                if (fade <= 0)
                {
                    fading = false;
                    fade = 1;
                    On = false;
                }
            }
        }
        var (start, end) = Ends();
        if (Light.Exists())
        {
            var back = end - start;
            var length = back.Length();
            Light.Node.Position = length > 1e-4f ? end - back / length * MathF.Min(LightBackOff, length * 0.5f) : end;
            Light.Intensity = On ? LightIntensity * Pulse : 0;
        }
        if (!On)
        {
            Bounds = Bounds.Empty;
            return;
        }
        var pad = new Vector3(MathF.Max(MathF.Max(Width, HaloMaterial is null ? 0 : HaloWidth) * 0.5f + Wander, MathF.Max(StartGlow, EndGlow) * 0.5f));
        Bounds = new Bounds(Vector3.Min(start, end) - pad, Vector3.Max(start, end) + pad);
    }

    (Vector3 Start, Vector3 End) Ends()
    {
        var graphics = World.Graphics;
        var start = graphics.DrawnMatrix(Node).Translation;
        var end = EndNode.Exists() ? graphics.DrawnMatrix(EndNode).Translation : End;
        return (start, end);
    }

    public override int Write(int part, in EffectView view, Span<EffectVertex> into)
    {
        if (!On)
            return 0;
        var (start, end) = Ends();
        var pulse = Pulse;
        return part switch
        {
            0 => Material is null ? 0 : WriteLine(view, into, start, end, Width * pulse, Color.Scaled(pulse)),
            1 => HaloMaterial is null ? 0 : WriteLine(view, into, start, end, HaloWidth * pulse, HaloColor.Scaled(pulse)),
            _ => WriteGlows(view, into, start, end, pulse),
        };
    }

    int WriteLine(in EffectView view, Span<EffectVertex> into, Vector3 start, Vector3 end, float width, Color tint)
    {
        var line = end - start;
        var length = line.Length();
        if (length < 1e-4f)
            return 0;
        var segments = Wander > 0 ? WanderSegments : 1;
        if (into.Length < segments * 4)
            return 0;
        var color = tint.ToRgba8();
        var half = width * 0.5f;
        var scroll = phase * ScrollSpeed;
        var tile = MathF.Max(1e-3f, TextureTile);
        var previous = Point(view, start, line, length, 0);
        var previousSide = view.Across(previous, line) * half;
        for (var k = 1; k <= segments; k++)
        {
            var t = (float)k / segments;
            var p = Point(view, start, line, length, t);
            var side = view.Across(p, line) * half;
            var u0 = (k - 1f) / segments * length / tile - scroll;
            var u1 = t * length / tile - scroll;
            EffectVertex.Quad(into, (k - 1) * 4, previous - previousSide, previous + previousSide, p + side, p - side, color, color,
                new Vector2(u0, 0), new Vector2(u1, 1));
            previous = p;
            previousSide = side;
        }
        return segments * 4;
    }

    /// <summary>The point a share <paramref name="t"/> along the line, wandered sideways in the view.</summary>
    Vector3 Point(in EffectView view, Vector3 start, Vector3 line, float length, float t)
    {
        var p = start + line * t;
        if (Wander <= 0)
            return p;
        // Smooth noise along the line and in time; the sine keeps the two ends in place.
        var along = t * length / MathF.Max(0.05f, WanderScale);
        var offset = (ValueNoise(along, phase * WanderRate) * 2 - 1) * Wander * MathF.Sin(t * MathF.PI);
        return p + view.Across(p, line) * offset;
    }

    int WriteGlows(in EffectView view, Span<EffectVertex> into, Vector3 start, Vector3 end, float pulse)
    {
        if (GlowMaterial is null)
            return 0;
        var color = GlowColor.Scaled(pulse).ToRgba8();
        var written = 0;
        if (StartGlow > 0 && into.Length >= written + 4)
            written += Card(view, into, written, start, StartGlow * pulse, color);
        if (EndGlow > 0 && into.Length >= written + 4)
            written += Card(view, into, written, end, EndGlow * pulse, color);
        return written;
    }

    static int Card(in EffectView view, Span<EffectVertex> into, int at, Vector3 middle, float size, uint color)
    {
        var r = view.Right * size * 0.5f;
        var u = view.Up * size * 0.5f;
        EffectVertex.Quad(into, at, middle - r - u, middle - r + u, middle + r + u, middle + r - u, color, color, Vector2.Zero, Vector2.One);
        return 4;
    }

    /// <summary>Value noise in [0, 1], smooth in both coordinates.</summary>
    static float ValueNoise(float x, float y)
    {
        var xi = (int)MathF.Floor(x);
        var yi = (int)MathF.Floor(y);
        var fx = x - xi;
        var fy = y - yi;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        var a = Hash(xi, yi) + (Hash(xi + 1, yi) - Hash(xi, yi)) * fx;
        var b = Hash(xi, yi + 1) + (Hash(xi + 1, yi + 1) - Hash(xi, yi + 1)) * fx;
        return a + (b - a) * fy;
    }

    static float Hash(int x, int y)
    {
        var h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFFFF) / 16777215f;
    }
}
