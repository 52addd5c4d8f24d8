using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Aliens;

/// <summary>
/// The proportions that set one spike walker apart from its kin: the family shares the body plan (a hunched
/// carapace on two back-bent legs, a sunken head with glowing eyes, a glowing sac on the back and a striking
/// forearm), and each member stretches it into a silhouette of its own. Lengths are in units.
/// </summary>
public sealed record SpikeWalkerShape
{
    public required string Name { get; init; }

    /// <summary>Height of the hip joint above the feet.</summary>
    public float HipHeight { get; init; } = 0.8f;

    /// <summary>The carapace: length along the facing, width, height; and how far it leans forward, in degrees.</summary>
    public float TorsoLength { get; init; } = 0.85f;
    public float TorsoWidth { get; init; } = 0.55f;
    public float TorsoHeight { get; init; } = 0.55f;
    public float Hunch { get; init; } = 18f;

    public float HeadSize { get; init; } = 0.22f;

    /// <summary>Upper and lower leg, and their thickness.</summary>
    public float ThighLength { get; init; } = 0.45f;
    public float ShinLength { get; init; } = 0.5f;
    public float LegRadius { get; init; } = 0.08f;

    /// <summary>The striking arm: upper arm, forearm and the spike at its end.</summary>
    public float ArmLength { get; init; } = 0.32f;
    public float ForearmLength { get; init; } = 0.3f;
    public float SpikeLength { get; init; } = 0.75f;
    public float SpikeRadius { get; init; } = 0.07f;

    /// <summary>
    /// How the striking arm is carried, in degrees of pitch from hanging straight down (negative swings forward):
    /// the walkers hold their blade raised over the head like a mantis; the gunner carries its crystal low.
    /// </summary>
    public float ArmRest { get; init; } = -135f;
    public float ForearmRest { get; init; } = -65f;

    /// <summary>Bone spikes along the spine, and how tall the tallest stands.</summary>
    public int DorsalSpikes { get; init; } = 3;
    public float DorsalSize { get; init; } = 0.22f;

    /// <summary>Radius of the glowing sac on the back: the weak spot.</summary>
    public float SacSize { get; init; } = 0.14f;

    /// <summary>A domed armour shell over the back instead of a plain carapace.</summary>
    public bool Shell { get; init; }

    /// <summary>A lance-like horn on the head, pointing ahead.</summary>
    public float HornLength { get; init; }

    /// <summary>A glowing crystal on the forearm in place of the spike: the family's gunner.</summary>
    public bool Crystal { get; init; }

    /// <summary>A shade of the family's hide: every member keeps the family hue.</summary>
    public Color Hide { get; init; } = AlienPalette.SpikeHide;
}
