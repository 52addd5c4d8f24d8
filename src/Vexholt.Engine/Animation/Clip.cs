using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Writes an <see cref="AnimationClip"/>: poses at times, switches, number tracks and events.
/// A bone keyed in some poses and not in others moves straight through the gaps. A looping clip closes itself:
/// each channel keyed at 0 and not at the end returns to its first key there.
/// <code>
/// AnimationClip run = Clip.Loop("run", 0.6f)
///     .Stride(Contact, Passing)          // 0, 0.15: as given; 0.3, 0.45: mirrored
///     .Event(0.0f, "Step", "L").Event(0.3f, "Step", "R");
/// </code>
/// </summary>
public sealed class Clip
{
    readonly string name;
    readonly float length;
    readonly bool loop;
    readonly Ease defaultEase;
    readonly Dictionary<string, Channels> channels = new(StringComparer.Ordinal);
    readonly List<string> order = [];
    readonly List<SwitchTrack> switches = [];
    readonly List<FloatTrack> floats = [];
    readonly List<ClipEvent> events = [];

    Clip(string name, float length, bool loop, Ease ease)
    {
        this.name = name;
        this.length = length;
        this.loop = loop;
        defaultEase = ease;
    }

    sealed class Channels
    {
        public readonly List<VectorKey> Positions = [];
        public readonly List<RotationKey> Rotations = [];
        public readonly List<VectorKey> Scales = [];
    }

    /// <summary>A clip that repeats; <paramref name="length"/> in seconds.</summary>
    public static Clip Loop(string name, float length, Ease ease = Ease.Smooth) => new(name, length, true, ease);

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public static Clip Once(string name, float length, Ease ease = Ease.Smooth) => new(name, length, false, ease);

    /// <summary>Keys every bone of the pose at <paramref name="time"/> seconds.</summary>
    public Clip At(float time, Pose pose, Ease? ease = null)
    {
        var e = ease ?? defaultEase;
        foreach (var (bone, b) in pose.Bones)
        {
            var c = ChannelsOf(bone);
            if (b.Offset is { } o)
                Put(c.Positions, new VectorKey(time, o, e));
            if (b.Turn is { } q)
                Put(c.Rotations, new RotationKey(time, q, e));
            if (b.Size is { } s)
                Put(c.Scales, new VectorKey(time, s, e));
        }
        return this;
    }

    /// <summary>Keys a pose written in place: <c>.At(0.2f, p => p.Rotate("Head", x: 10))</c>.</summary>
    public Clip At(float time, Func<Pose, Pose> pose, Ease? ease = null) => At(time, pose(new Pose()), ease);

    /// <summary>
    /// A gait: the poses spread evenly over the first half of the clip, then the same poses mirrored over the
    /// second half. Two poses give keys at 0, 1/4, 1/2 and 3/4 of the length.
    /// </summary>
    public Clip Stride(params Pose[] halfCycle)
    {
        var step = length / 2 / halfCycle.Length;
        for (var i = 0; i < halfCycle.Length; i++)
        {
            At(i * step, halfCycle[i]);
            At(length / 2 + i * step, halfCycle[i].Mirrored());
        }
        return this;
    }

    /// <summary>Calls the operation <paramref name="operation"/> of the animated node when the clip passes the time.</summary>
    public Clip Event(float time, string operation, EventArgument argument = default)
    {
        events.Add(new ClipEvent(time, operation, argument));
        return this;
    }

    /// <summary>Switches a node on and off: <c>.Active("Muzzle", (0, true), (0.05f, false))</c>.</summary>
    public Clip Active(string path, params (float Time, bool On)[] keys)
    {
        switches.Add(SwitchTrack.Active(path, ToKeys(keys)));
        return this;
    }

    /// <summary>Enables and disables the node's first component of a kind (a collider, a renderer, a widget).</summary>
    public Clip Enabled<T>(string path, params (float Time, bool On)[] keys) where T : Component
    {
        switches.Add(SwitchTrack.Enabled<T>(path, ToKeys(keys)));
        return this;
    }

    /// <summary>Drives a number through the points, smoothly.</summary>
    public Clip Float(string path, FloatProperty property, params (float Time, float Value)[] points) =>
        Float(path, property, Curve.Through(points));

    public Clip Float(string path, FloatProperty property, Curve curve)
    {
        floats.Add(new FloatTrack(path, property, curve));
        return this;
    }

    public AnimationClip Build()
    {
        var tracks = new List<TransformTrack>(order.Count);
        foreach (var path in order)
        {
            var c = channels[path];
            tracks.Add(new TransformTrack(path, Close(c.Positions), Close(c.Rotations), Close(c.Scales)));
        }
        return new AnimationClip(name, length, loop, [.. tracks], [.. switches], [.. floats], [.. events]);
    }

    public static implicit operator AnimationClip(Clip clip) => clip.Build();

    Channels ChannelsOf(string path)
    {
        if (!channels.TryGetValue(path, out var c))
        {
            channels[path] = c = new Channels();
            order.Add(path);
        }
        return c;
    }

    static void Put<T>(List<T> keys, T key) where T : struct
    {
        // Keys stay sorted; a second key at the same time replaces the first.
        var time = TimeOf(key);
        var i = 0;
        while (i < keys.Count && TimeOf(keys[i]) < time)
            i++;
        if (i < keys.Count && TimeOf(keys[i]) == time)
            keys[i] = key;
        else
            keys.Insert(i, key);
    }

    static float TimeOf<T>(T key) => key switch
    {
        VectorKey v => v.Time,
        RotationKey r => r.Time,
        _ => 0,
    };

    VectorKey[] Close(List<VectorKey> keys)
    {
        if (loop && keys.Count > 0 && keys[0].Time == 0 && keys[^1].Time < length)
            return [.. keys, keys[0] with { Time = length, Ease = defaultEase }];
        return [.. keys];
    }

    RotationKey[] Close(List<RotationKey> keys)
    {
        if (loop && keys.Count > 0 && keys[0].Time == 0 && keys[^1].Time < length)
            return [.. keys, keys[0] with { Time = length, Ease = defaultEase }];
        return [.. keys];
    }

    static SwitchKey[] ToKeys((float Time, bool On)[] keys)
    {
        var result = new SwitchKey[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            result[i] = new SwitchKey(keys[i].Time, keys[i].On);
        return result;
    }

    public override string ToString() => $"Clip({name})";
}
