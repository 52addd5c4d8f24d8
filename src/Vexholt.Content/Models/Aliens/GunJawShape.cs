using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Aliens;

/// <summary>
/// The proportions of one gun-and-jaw walker. The family shares the body plan (an upright trunk on two thick legs, a
/// broad head split by a hinged jaw full of teeth, a living cannon grown from one forearm, glowing eyes and a glowing
/// gill sac on the throat) and its teal hide; each member stretches it into a silhouette of its own. Units.
/// </summary>
public sealed record GunJawShape
{
    public required string Name { get; init; }

    public float HipHeight { get; init; } = 0.85f;

    /// <summary>The trunk: height, width, depth along the facing, and its lean forward in degrees.</summary>
    public float TrunkHeight { get; init; } = 0.8f;
    public float TrunkWidth { get; init; } = 0.7f;
    public float TrunkDepth { get; init; } = 0.55f;
    public float Lean { get; init; } = 12f;

    /// <summary>The head's width; the jaw hangs below it and is this long.</summary>
    public float HeadSize { get; init; } = 0.3f;
    public float JawLength { get; init; } = 0.36f;

    public float ThighLength { get; init; } = 0.45f;
    public float ShinLength { get; init; } = 0.45f;
    public float LegRadius { get; init; } = 0.11f;

    /// <summary>The cannon on the right forearm: its length and bore; 0 carries it on the back instead.</summary>
    public float CannonLength { get; init; } = 0.6f;
    public float CannonRadius { get; init; } = 0.11f;

    /// <summary>A cannon riding on the back over the shoulder, in place of the one on the arm.</summary>
    public bool BackCannon { get; init; }

    public float ArmLength { get; init; } = 0.36f;

    /// <summary>Leathery wings on the shoulder blades, their span each; 0 for none.</summary>
    public float WingSpan { get; init; }

    /// <summary>Horns swept back from the brow, how many and how long.</summary>
    public int Horns { get; init; } = 2;
    public float HornLength { get; init; } = 0.25f;

    public Color Hide { get; init; } = GunJawPalette.Hide;
}

/// <summary>The gun-and-jaw walkers' colours: a deep teal hide over pale bone, eyes and cannon glowing hot magenta.</summary>
public static class GunJawPalette
{
    public static readonly Color Hide = Color.Hex("#2b8f86");
    public static readonly Color HideDark = Color.Hex("#123f3f");
    public static readonly Color Belly = Color.Hex("#8fd4bc");
    public static readonly Color Gum = Color.Hex("#7a2a48");
    public static readonly Color Glow = Color.Hex("#ff3fd2");
}
