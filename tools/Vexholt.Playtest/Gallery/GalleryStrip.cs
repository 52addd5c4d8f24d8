using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;

namespace Vexholt.Playtest.Gallery;

/// <summary>
/// Pictures side by side in one PNG, <c>strips/NAME.png</c>: a model in its poses, or a row of items. Each picture
/// is taken in the gallery's studio (a plain backdrop, key, fill and rim light) with the subject framed to fill it.
/// </summary>
sealed record GalleryStrip(string Name, IReadOnlyList<StripFrame> Frames)
{
    /// <summary>
    /// One model in each of its animation states: built fresh for every picture, the state played from its start
    /// and run for <paramref name="seconds"/> before the picture.
    /// </summary>
    public static GalleryStrip Poses(string name, Func<World, Node> build, float seconds, params string[] states) =>
        new(name, [.. states.Select(state => new StripFrame(state, build, node => Play(node, state), seconds))]);

    /// <summary>Several things, one picture each, captioned.</summary>
    public static GalleryStrip Items(string name, params (string Caption, Func<World, Node> Build)[] items) =>
        new(name, [.. items.Select(item => new StripFrame(item.Caption, item.Build))]);

    static void Play(Node node, string state)
    {
        var machine = node.GetInChildren<AnimationMachine>() ?? throw new ArgumentException($"{node.Name} has no animation machine to play '{state}' on");
        if (!machine.HasState(state))
            throw new ArgumentException($"{node.Name} has no animation state '{state}'");
        machine.Play(state, normalizedTime: 0);
    }
}

/// <summary>One picture of a strip: its caption, what to build, what to do to it once built, and how long to run then.</summary>
sealed record StripFrame(string Caption, Func<World, Node> Build, Action<Node>? Pose = null, float Seconds = 0.1f);
