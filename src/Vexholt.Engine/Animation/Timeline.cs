using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// A scripted sequence in seconds: clips played on nodes, nodes (and virtual cameras) switched on for spans, and
/// signals that call game operations at marked times. Built with the scene's own nodes, played by a
/// <see cref="TimelinePlayer"/>.
/// <code>
/// var intro = new Timeline()
///     .Animate(hero, Clips.HeroWalksIn, at: 0)
///     .Shot(wideCamera, from: 0, to: 4).Shot(closeCamera, from: 4, to: 9)
///     .Signal(8.8f, director, "RestartTimeline");
/// </code>
/// </summary>
public sealed class Timeline
{
    readonly List<AnimationSpan> animations = [];
    readonly List<ActivationSpan> activations = [];
    readonly List<TimelineSignal> signals = [];
    readonly double? fixedDuration;

    /// <summary>A timeline as long as its content, or exactly <paramref name="duration"/> seconds when given.</summary>
    public Timeline(double? duration = null) => fixedDuration = duration;

    internal sealed record AnimationSpan(Node Target, AnimationClip Clip, double Start, double End);

    internal sealed record ActivationSpan(Node Target, double Start, double End);

    internal readonly record struct TimelineSignal(double Time, Action? Action, Node? Receiver, Component? Component, string? Operation);

    internal IReadOnlyList<AnimationSpan> Animations => animations;
    internal IReadOnlyList<ActivationSpan> Activations => activations;

    /// <summary>Sorted by time.</summary>
    internal IReadOnlyList<TimelineSignal> Signals => signals;

    public double Duration
    {
        get
        {
            if (fixedDuration is { } d)
                return d;
            var end = 0.0;
            foreach (var a in animations)
                end = Math.Max(end, a.End);
            foreach (var a in activations)
                end = Math.Max(end, a.End);
            foreach (var s in signals)
                end = Math.Max(end, s.Time);
            return end;
        }
    }

    /// <summary>Plays a clip on a node tree from <paramref name="at"/>, once through (or for
    /// <paramref name="length"/> seconds, looping clips repeating); its first pose holds before, its last after.</summary>
    public Timeline Animate(Node target, AnimationClip clip, double at, double? length = null)
    {
        animations.Add(new AnimationSpan(target, clip, at, at + (length ?? clip.Length)));
        return this;
    }

    /// <summary>Keeps a node active from <paramref name="from"/> until <paramref name="to"/>, inactive otherwise.</summary>
    public Timeline Activate(Node target, double from, double to)
    {
        activations.Add(new ActivationSpan(target, from, to));
        return this;
    }

    /// <summary>A camera shot: the virtual camera's node is active for the span, so the camera operator goes to it.</summary>
    public Timeline Shot(VirtualCamera camera, double from, double to) => Activate(camera.Node, from, to);

    /// <summary>Calls an action when play passes the time.</summary>
    public Timeline Signal(double at, Action action) => AddSignal(new TimelineSignal(at, action, null, null, null));

    /// <summary>Calls the operation of that name in the call tables of the node's components.</summary>
    public Timeline Signal(double at, Node receiver, string operation) =>
        AddSignal(new TimelineSignal(at, null, receiver, null, operation));

    /// <summary>Calls the operation of that name in one component's call table.</summary>
    public Timeline Signal(double at, Component receiver, string operation) =>
        AddSignal(new TimelineSignal(at, null, null, receiver, operation));

    Timeline AddSignal(TimelineSignal signal)
    {
        var i = signals.Count;
        while (i > 0 && signals[i - 1].Time > signal.Time)
            i--;
        signals.Insert(i, signal);
        return this;
    }
}
