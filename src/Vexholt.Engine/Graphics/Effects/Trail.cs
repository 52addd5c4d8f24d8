using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Graphics.Effects;

/// <summary>
/// A ribbon left behind a moving node: bullets, grenades, sword swings. A point is laid down each time the node has
/// moved <see cref="MinVertexDistance"/>; points fade over <see cref="TimeToLive"/> and the tail shrinks back
/// smoothly. The ribbon turns its face to each camera. It follows its own node, or <see cref="Follow"/>; a followed
/// node that goes away (or jumps, as a pooled one re-spawned elsewhere does) is let go, and the trail runs out.
/// A jump of the trail's own node, or a new activation, starts it afresh.
/// </summary>
public sealed class Trail : EffectShape, IEffectPart
{
    struct Point
    {
        public Vector3 Position;

        /// <summary>The trail's clock when laid down, seconds.</summary>
        public float Born;

        /// <summary>Units the head had travelled when laid down; keeps the texture fixed to the path.</summary>
        public float Travel;
    }

    Point[] points = [];
    Vector3[] drawnPositions = [];
    float[] drawnAges = [];
    float[] drawnTravel = [];
    int oldest;
    int count;
    float clock;
    Vector3 head;
    float headTravel;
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

    /// <summary>Points drawn now, the moving head included.</summary>
    public int PointCount => count + (hasHead ? 1 : 0);

    /// <summary>Points laid down and still alive.</summary>
    public int LaidPoints => count;

    public bool IsFinished => !Emitting && count == 0;

    public override int PartCount => 1;

    public override Material? MaterialOf(int part) => Material;

    // The head, the laid points and one cut point where the tail ends: one quad fewer than points.
    public override int VertexCountOf(int part) => count == 0 ? 0 : (count + 1) * 4;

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
            box = box.Encapsulate(points[(oldest + i) % points.Length].Position);
        if (hasHead)
            box = box.Encapsulate(head);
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
        var at = World.Graphics.DrawnMatrix(source).Translation;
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
            Lay(at, 0);
            head = at;
            headTravel = 0;
            hasHead = true;
            return;
        }
        ref var newest = ref points[(oldest + count - 1) % points.Length];
        var moved = Vector3.Distance(at, newest.Position);
        headTravel = newest.Travel + moved;
        head = at;
        hasHead = true;
        if (moved >= MathF.Max(1e-4f, MinVertexDistance))
            Lay(at, headTravel);
    }

    void LetGo()
    {
        Follow = null;
        Emitting = false;
        hasHead = false;
    }

    void Lay(Vector3 at, float travel)
    {
        var capacity = Math.Max(2, MaxPoints);
        if (points.Length != capacity)
            Resize(capacity);
        if (count == points.Length)
            DropOldest();
        points[(oldest + count) % points.Length] = new Point { Position = at, Born = clock, Travel = travel };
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
        drawnPositions = new Vector3[capacity + 2];
        drawnAges = new float[capacity + 2];
        drawnTravel = new float[capacity + 2];
    }

    void DropOldest()
    {
        oldest = (oldest + 1) % points.Length;
        count--;
    }

    public override int Write(int part, in EffectView view, Span<EffectVertex> into)
    {
        var n = Gather();
        if (n < 2 || Material is null)
            return 0;

        var total = 0f;
        for (var i = 1; i < n; i++)
            total += Vector3.Distance(drawnPositions[i - 1], drawnPositions[i]);
        if (total <= 1e-5f)
            return 0;

        var written = 0;
        var along = 0f;
        var life = MathF.Max(1e-4f, TimeToLive);
        Corners(view, 0, n, along / total, out var left, out var right, out var color, out var u);
        for (var i = 1; i < n; i++)
        {
            along += Vector3.Distance(drawnPositions[i - 1], drawnPositions[i]);
            Corners(view, i, n, along / total, out var nextLeft, out var nextRight, out var nextColor, out var nextU);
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
            var p = drawnPositions[i];
            var tangent = drawnPositions[Math.Max(0, i - 1)] - drawnPositions[Math.Min(n - 1, i + 1)];
            var half = Width * 0.5f * (WidthCurve?.ValueAt(share) ?? 1 + (EndWidth - 1) * share);
            var side = v.Across(p, tangent) * half;
            l = p - side;
            r = p + side;
            c = Color.Lerp(StartColor, EndColor, Math.Clamp(drawnAges[i] / life, 0, 1)).ToRgba8();
            uCoord = TextureTile > 0 ? drawnTravel[i] / TextureTile : share;
        }
    }

    /// <summary>Lays the drawn points out newest first: the head, the laid points, and the tail cut where points reach their time to live.</summary>
    int Gather()
    {
        var n = 0;
        var life = MathF.Max(1e-4f, TimeToLive);
        if (hasHead && count > 0 && Vector3.DistanceSquared(head, points[(oldest + count - 1) % points.Length].Position) > 1e-8f)
        {
            drawnPositions[0] = head;
            drawnAges[0] = 0;
            drawnTravel[0] = headTravel;
            n = 1;
        }
        for (var i = count - 1; i >= 0; i--)
        {
            ref var p = ref points[(oldest + i) % points.Length];
            var age = clock - p.Born;
            if (age >= life)
            {
                if (n > 0)
                {
                    // Cut the segment where its age reaches the time to live.
                    var youngerAge = drawnAges[n - 1];
                    var t = Math.Clamp((life - youngerAge) / MathF.Max(1e-6f, age - youngerAge), 0, 1);
                    drawnPositions[n] = Vector3.Lerp(drawnPositions[n - 1], p.Position, t);
                    drawnTravel[n] = drawnTravel[n - 1] + (p.Travel - drawnTravel[n - 1]) * t;
                    drawnAges[n] = life;
                    n++;
                }
                break;
            }
            drawnPositions[n] = p.Position;
            drawnAges[n] = age;
            drawnTravel[n] = p.Travel;
            n++;
        }
        return n;
    }
}
