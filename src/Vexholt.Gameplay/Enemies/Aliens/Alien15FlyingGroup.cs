using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies.Aliens;

/// <summary>
/// A flock of distant biters, scenery only: every card of the flock shares <see cref="material"/>, whose texture is a
/// strip of wing poses, and each physics step shows the next pose by sliding the strip on by a frame. The flock never
/// fights; it tells the player what lives in the sky ahead.
/// </summary>
public sealed class Alien15FlyingGroup : Component
{
    /// <summary>Share of the strip one pose takes, and the offset at which the strip starts over: three poses.</summary>
    public const float FrameWidth = 0.25f, WrapAt = 0.75f;

    /// <summary>The flock's cards; kept for the level's own use, not read here.</summary>
    public List<Node> Aliens = [];

    /// <summary>The flock's one material; its texture offset is what moves.</summary>
    public Material? material;

    /// <summary>Where the strip now stands: 0, 0.25 or 0.5.</summary>
    public float offset;

    protected override void OnStep()
    {
        if (material is null)
            return;
        material.TextureOffset = new Vector2(offset, 1);
        offset += FrameWidth;
        if (MathF.Abs(offset - WrapAt) < 1e-4f)
            offset = 0;
    }
}
