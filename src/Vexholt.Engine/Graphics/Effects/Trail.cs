using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Graphics.Effects;

/// <summary>
/// A ribbon left behind a moving node: bullets, grenades, sword swings. A point is laid down each time the node has
/// moved <see cref="MinVertexDistance"/>; points fade over <see cref="TimeToLive"/> and the tail shrinks back
/// smoothly. The ribbon turns its face to each camera. It follows its own node, or <see cref="Follow"/>; a followed
/// node that goes away (or jumps, as a pooled one re-spawned elsewhere does) is let go, and the trail runs out.
/// A jump of the trail's own node, or a new activation, starts it afresh. With a <see cref="Span"/> it is a blade's
/// sweep instead: a band between the node and a point held out from it, lying in the plane it sweeps.
/// </summary>
public sealed class Trail : EffectShape, IEffectPart
{
    struct Point
    {
        public Vector3 Position;

        /// <summary>The far side of a blade's band: <see cref="Span"/> held out from the position.</summary>
        public Vector3 Edge;

        /// <summary>The trail's clock when laid down, seconds; for a drawn point, its age instead.</summary>
        public float Born;

        /// <summary>Units the head had travelled when laid down; keeps the texture fixed to the path.</summary>
        public float Travel;
    }

    Point[] points = [];
    Point[] gathered = [];
    Point[] drawn = [];
    int oldest;
    int count;
    float clock;
    Point head;
    bool hasHead;
    Vector3 lastSource;
    bool hasLastSource;

    /// <summary>How the ribbon is drawn; a transparent, unlit material with a soft edge across v suits most.</summary>
    public Material? Material;

    /// <summary>Width at the head, units.</summary>
    public float Width = 0.2f;

    /// <summary>Width at the tail as a share of <see cref="Width"/>; between, it changes in a straight line.</summary>
    public float EndWidth = 0.1f;

    /// <summary>When set, the share of <see cref="Width"/> along the trail, from 0 at the head to 1 at the tail.</summary>
    public Curve? WidthCurve;

    /// <summary>Colour of a point when laid down (times the material's).</summary>
    public Color StartColor = Color.White;

    /// <summary>Colour of a point at the end of its life.</summary>
    public Color EndColor = Color.White.WithAlpha(0);

    /// <summary>Units the node moves before a new point is laid down; smaller is smoother and costs more.</summary>
    public float MinVertexDistance = 0.1f;

    /// <summary>Seconds a point lives.</summary>
    public float TimeToLive = 0.5f;

    /// <summary>Lays down new points; off, the trail runs out.</summary>
    public bool Emitting = true;

    /// <summary>Points kept at most; the oldest go first.</summary>
    public int MaxPoints = 64;

    /// <summary>The node followed instead of the trail's own; let go when it goes away or jumps.</summary>
    public Node? Follow;

    /// <summary>Units moved in one frame that count as a teleport rather than motion; 0 never does.</summary>
    public float TeleportDistance = 12f;

    /// <summary>Units of trail per repeat of the material's texture along it; 0 stretches the texture over the whole trail.</summary>
    public float TextureTile;

    /// <summary>Points put in between two laid ones, along a smooth curve through them: for fast turns such as swings.</summary>
    public int Smoothing;

    /// <summary>
    /// When not zero, the trail is a band from its node to this point in the node's space (a blade from hilt to
    /// tip), lying in the plane it sweeps instead of facing the camera; <see cref="Width"/> is then unused and the
    /// width curve shortens the band toward the tip as it goes back along the trail.
    /// </summary>
    public Vector3 Span;

    /// <summary>Points drawn now, the moving head included.</summary>
    public int PointCount => count + (hasHead ? 1 : 0);

    /// <summary>Points laid down and still alive.</summary>
    public int LaidPoints => count;

    public bool IsFinished => !Emitting && count == 0;

    public override int PartCount => 1;

    public override Material? MaterialOf(int part) => Material;

    // The head, the laid points and one cut point where the tail ends, each segment split by the smoothing.
    public override int VertexCountOf(int part) => count == 0 ? 0 : (count + 1) * (Math.Max(0, Smoothing) + 1) * 4;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    /// <summary>Removes every point; the next frame starts the trail where its node is.</summary>
    public void Clear()
    {
        count = 0;
        oldest = 0;
        hasHead = false;
        hasLastSource = false;
        Bounds = Bounds.Empty;
    }

    public void Restart()
    {
        Clear();
        Emitting = true;
    }

    public void Finish() => Emitting = false;

    /// <summary>The laid point <paramref name="index"/>, 0 the oldest: where it lies and its age in seconds.</summary>
    public (Vector3 Position, float Age) PointAt(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)count, nameof(index));
        ref var p = ref points[(oldest + index) % points.Length];
        return (p.Position, clock - p.Born);
    }

    internal override void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        clock += seconds;
        // The oldest point goes once the next one has expired too: until then the tail is cut between them.
        while (count >= 2 && clock - points[(oldest + 1) % points.Length].Born >= TimeToLive)
            DropOldest();
        if (count == 1 && !hasHead && clock - points[oldest].Born >= TimeToLive)
            DropOldest();

        Follow_();
        var box = Bounds.Empty;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref points[(oldest + i) % points.Length];
            box = box.Encapsulate(p.Position).Encapsulate(p.Edge);
        }
        if (hasHead)
            box = box.Encapsulate(head.Position).Encapsulate(head.Edge);
        var pad = new Vector3(Width * 0.5f * MathF.Max(1, EndWidth));
        Bounds = box.IsEmpty ? box : new Bounds(box.Min - pad, box.Max + pad);
    }

    void Follow_()
    {
        var following = Follow is not null;
        var source = following ? Follow : Node;
        if (following && (!source.Exists() || !source.ActiveInHierarchy))
        {
            LetGo();
            return;
        }
        if (!Emitting || source is null)
        {
            hasHead = false;
            return;
        }
        var matrix = World.Graphics.DrawnMatrix(source);
        var at = matrix.Translation;
        var edge = Span == Vector3.Zero ? at : Vector3.Transform(Span, matrix);
        if (hasLastSource && TeleportDistance > 0 && Vector3.DistanceSquared(at, lastSource) > TeleportDistance * TeleportDistance)
        {
            if (following)
            {
                LetGo();
                return;
            }
            Clear();
        }
        lastSource = at;
        hasLastSource = true;
        if (count == 0)
        {
            head = new Point { Position = at, Edge = edge, Born = clock };
            Lay(head);
            hasHead = true;
            return;
        }
        ref var newest = ref points[(oldest + count - 1) % points.Length];
        // A blade's sweep is measured at its far end, which moves the most.
        var moved = MathF.Max(Vector3.Distance(at, newest.Position), Vector3.Distance(edge, newest.Edge));
        head = new Point { Position = at, Edge = edge, Born = clock, Travel = newest.Travel + moved };
        hasHead = true;
        if (moved >= MathF.Max(1e-4f, MinVertexDistance))
            Lay(head);
    }

    void LetGo()
    {
        Follow = null;
        Emitting = false;
        hasHead = false;
    }

    void Lay(in Point point)
    {
        var capacity = Math.Max(2, MaxPoints);
        if (points.Length != capacity)
            Resize(capacity);
        if (count == points.Length)
            DropOldest();
        points[(oldest + count) % points.Length] = point;
        count++;
    }

    void Resize(int capacity)
    {
        var kept = new Point[capacity];
        var keep = Math.Min(count, capacity);
        for (var i = 0; i < keep; i++)
            kept[i] = points[(oldest + count - keep + i) % points.Length];
        points = kept;
        oldest = 0;
        count = keep;
        gathered = new Point[capacity + 2];
    }

    void DropOldest()
    {
        oldest = (oldest + 1) % points.Length;
        count--;
    }

    public override int Write(int part, in EffectView view, Span<EffectVertex> into)
    {
        var n = Smooth(Gather());
        if (n < 2 || Material is null)
            return 0;

        var total = 0f;
        for (var i = 1; i < n; i++)
            total += Vector3.Distance(drawn[i - 1].Position, drawn[i].Position);
        var band = Span != Vector3.Zero;
        if (total <= 1e-5f && !band)
            return 0;

        var written = 0;
        var along = 0f;
        var life = MathF.Max(1e-4f, TimeToLive);
        Corners(view, 0, n, 0, out var left, out var right, out var color, out var u);
        for (var i = 1; i < n; i++)
        {
            along += Vector3.Distance(drawn[i - 1].Position, drawn[i].Position);
            Corners(view, i, n, total > 1e-5f ? along / total : (float)i / (n - 1), out var nextLeft, out var nextRight, out var nextColor,
                out var nextU);
            if (written + 4 > into.Length)
                break;
            EffectVertex.Quad(into, written, left, right, nextRight, nextLeft, color, nextColor, new Vector2(u, 0), new Vector2(nextU, 1));
            written += 4;
            left = nextLeft;
            right = nextRight;
            color = nextColor;
            u = nextU;
        }
        return written;

        void Corners(in EffectView v, int i, int n, float share, out Vector3 l, out Vector3 r, out uint c, out float uCoord)
        {
            ref var p = ref drawn[i];
            var widthShare = WidthCurve?.ValueAt(share) ?? 1 + (EndWidth - 1) * share;
            if (Span != Vector3.Zero)
            {
                // A blade's band: along the blade from the tip's path inward, shorter toward the tail.
                l = p.Edge + (p.Position - p.Edge) * widthShare;
                r = p.Edge;
            }
            else
            {
                var tangent = drawn[Math.Max(0, i - 1)].Position - drawn[Math.Min(n - 1, i + 1)].Position;
                var side = v.Across(p.Position, tangent) * (Width * 0.5f * widthShare);
                l = p.Position - side;
                r = p.Position + side;
            }
            c = Color.Lerp(StartColor, EndColor, Math.Clamp(p.Born / life, 0, 1)).ToRgba8();
            uCoord = TextureTile > 0 ? p.Travel / TextureTile : share;
        }
    }

    /// <summary>
    /// Lays the drawn points out newest first (ages in place of birth times): the head, the laid points, and the tail
    /// cut where points reach their time to live.
    /// </summary>
    int Gather()
    {
        var n = 0;
        var life = MathF.Max(1e-4f, TimeToLive);
        if (hasHead && count > 0)
        {
            ref var newest = ref points[(oldest + count - 1) % points.Length];
            if (Vector3.DistanceSquared(head.Position, newest.Position) > 1e-8f || Vector3.DistanceSquared(head.Edge, newest.Edge) > 1e-8f)
                gathered[n++] = head with { Born = 0 };
        }
        for (var i = count - 1; i >= 0; i--)
        {
            var p = points[(oldest + i) % points.Length];
            var age = clock - p.Born;
            if (age >= life)
            {
                if (n > 0)
                {
                    // Cut the segment where its age reaches the time to live.
                    ref var younger = ref gathered[n - 1];
                    var t = Math.Clamp((life - younger.Born) / MathF.Max(1e-6f, age - younger.Born), 0, 1);
                    gathered[n++] = new Point
                    {
                        Position = Vector3.Lerp(younger.Position, p.Position, t),
                        Edge = Vector3.Lerp(younger.Edge, p.Edge, t),
                        Born = life,
                        Travel = younger.Travel + (p.Travel - younger.Travel) * t,
                    };
                }
                break;
            }
            gathered[n++] = p with { Born = age };
        }
        return n;
    }

    /// <summary>Puts <see cref="Smoothing"/> points between each two gathered ones on a Catmull-Rom curve; returns the points drawn.</summary>
    int Smooth(int n)
    {
        var steps = Math.Max(0, Smoothing) + 1;
        var needed = n <= 1 ? n : (n - 1) * steps + 1;
        if (drawn.Length < needed)
            drawn = new Point[Math.Max(needed, gathered.Length * steps)];
        if (steps == 1 || n < 3)
        {
            gathered.AsSpan(0, n).CopyTo(drawn);
            return n;
        }
        var k = 0;
        for (var i = 0; i < n - 1; i++)
        {
            ref var p0 = ref gathered[Math.Max(0, i - 1)];
            ref var p1 = ref gathered[i];
            ref var p2 = ref gathered[i + 1];
            ref var p3 = ref gathered[Math.Min(n - 1, i + 2)];
            for (var s = 0; s < steps; s++)
            {
                var t = (float)s / steps;
                drawn[k++] = new Point
                {
                    Position = CatmullRom(p0.Position, p1.Position, p2.Position, p3.Position, t),
                    Edge = CatmullRom(p0.Edge, p1.Edge, p2.Edge, p3.Edge, t),
                    Born = p1.Born + (p2.Born - p1.Born) * t,
                    Travel = p1.Travel + (p2.Travel - p1.Travel) * t,
                };
            }
        }
        drawn[k++] = gathered[n - 1];
        return k;
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
