using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// Plays a <see cref="Timeline"/>. Signals fire whenever play passes them, at any speed (every one passed in a long
/// update fires, in order), and again when play passes them after a seek back; a seek itself fires nothing.
/// At the end play stops and the time stays at the duration.
/// </summary>
public sealed class TimelinePlayer : Component
{
    public Timeline? Timeline;

    /// <summary>Starts playing at the first update after creation.</summary>
    public bool PlayOnStart;

    /// <summary>Seconds of timeline per second of update time; 0 holds, below 0 counts as 0.</summary>
    public float Speed = 1;

    /// <summary>Game time by frame (slowed and sped with the time scale) unless set otherwise.</summary>
    public AnimationUpdate UpdateMode = AnimationUpdate.Frame;

    /// <summary>Called once when play reaches the end.</summary>
    public Action<TimelinePlayer>? Finished;

    double time;
    bool fresh = true;
    bool dirty = true;
    int seeks;
    Timeline? bound;
    ClipPoser[] posers = [];
    Node[] switchedNodes = [];
    Timeline.ActivationSpan[][] spansByNode = [];
    int signalIndex;

    public bool IsPlaying { get; private set; }

    public double Duration => Timeline?.Duration ?? 0;

    /// <summary>Seconds into the timeline. Setting it seeks: tracks follow at the next update, signals stay quiet.</summary>
    public double Time
    {
        get => time;
        set
        {
            time = Math.Clamp(double.IsFinite(value) ? value : 0, 0, Duration);
            fresh = true;
            dirty = true;
            seeks++;
        }
    }

    /// <summary>Plays from the current time, or from the start when at the end.</summary>
    public void Play()
    {
        if (Timeline is null)
            return;
        if (time >= Duration)
            Time = 0;
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Stops and goes back to the start.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
    }

    protected internal override void OnEnable() => World.Animation.Add(this);

    protected internal override void OnDisable() => World.Animation.Remove(this);

    protected internal override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    internal void Advance(float deltaSeconds)
    {
        var timeline = Timeline;
        if (timeline is null)
            return;
        if (bound != timeline)
            Bind(timeline);
        if (!IsPlaying)
        {
            if (dirty)
                Evaluate(timeline);
            return;
        }
        var duration = timeline.Duration;
        var from = time;
        var wasFresh = fresh;
        time = Math.Min(duration, time + deltaSeconds * Math.Max(0, Speed));
        fresh = false;
        Evaluate(timeline);
        var seeksBefore = seeks;
        FireSignals(timeline, from, time, wasFresh);
        if (IsPlaying && time >= duration && seeks == seeksBefore)
        {
            IsPlaying = false;
            if (Finished is { } finished)
                World.Invoke(this, () => finished(this));
        }
    }

    void FireSignals(Timeline timeline, double from, double to, bool includeStart)
    {
        var signals = timeline.Signals;
        var seeksBefore = seeks;
        for (signalIndex = 0; signalIndex < signals.Count; signalIndex++)
        {
            var s = signals[signalIndex];
            if (s.Time > to)
                break;
            if (s.Time < from || (s.Time == from && !includeStart))
                continue;
            World.Invoke(this, static c => ((TimelinePlayer)c).FireCurrent());
            // A signal that seeks or stops ends this pass; play goes on from where it put the time.
            if (seeks != seeksBefore || !IsActiveAndEnabled)
                break;
        }
    }

    void FireCurrent()
    {
        var s = Timeline!.Signals[signalIndex];
        if (s.Action is { } action)
        {
            action();
            return;
        }
        if (s.Component.Exists())
        {
            if (s.Component.FindCall(s.Operation!) is { } call)
                call();
            return;
        }
        if (s.Receiver is { IsDestroyed: false } node)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i].IsActiveAndEnabled && components[i].FindCall(s.Operation!) is { } call)
                    call();
        }
    }

    void Bind(Timeline timeline)
    {
        bound = timeline;
        posers = [.. timeline.Animations.Select(a => new ClipPoser(a.Target, a.Clip))];
        var groups = timeline.Activations.GroupBy(a => a.Target).ToArray();
        switchedNodes = [.. groups.Select(g => g.Key)];
        spansByNode = [.. groups.Select(g => g.ToArray())];
        dirty = true;
    }

    void Evaluate(Timeline timeline)
    {
        dirty = false;
        var animations = timeline.Animations;
        for (var i = 0; i < animations.Count; i++)
        {
            var a = animations[i];
            var local = Math.Clamp(time, a.Start, a.End) - a.Start;
            posers[i].Pose(a.Clip.TimeAt(local / a.Clip.Length));
        }
        // A node with several spans is active while any of them covers the time.
        for (var i = 0; i < switchedNodes.Length; i++)
        {
            var node = switchedNodes[i];
            if (node.IsDestroyed)
                continue;
            var on = false;
            foreach (var span in spansByNode[i])
                on |= time >= span.Start && time < span.End;
            node.SetActive(on);
        }
    }
}
