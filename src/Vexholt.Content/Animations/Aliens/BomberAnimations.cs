using Vexholt.Engine.Animation;

namespace Vexholt.Content.Animations.Aliens;

/// <summary>
/// The bomber's clips and machine. Its drop is telegraphed by the bomb glowing under it long before; when it lets
/// go the body heaves up and the pouch squeezes; a new bomb swells in the pouch for a second before it shows.
/// </summary>
public static class BomberAnimations
{
    public const string Attak = "Attak", Burn = "Burn", Wound = "Wound";

    /// <summary>Seconds into the regrowth when the new bomb shows.</summary>
    public const float GrownTime = 1.1f;

    /// <summary>Hovering: the wings beat fast over the bladder, the body swings a little under it.</summary>
    public static readonly AnimationClip Hover = Clip.Loop("hover", 0.36f)
        .At(0f, p => p.Rotate("Wing.L", z: 40).Rotate("Wing.R", z: -40).Move("Body", y: 0.03f).Rotate("Body", x: 2))
        .At(0.18f, p => p.Rotate("Wing.L", z: -35).Rotate("Wing.R", z: 35).Move("Body", y: -0.03f).Rotate("Body", x: -2))
        .At(0.36f, p => p.Rotate("Wing.L", z: 40).Rotate("Wing.R", z: -40).Move("Body", y: 0.03f).Rotate("Body", x: 2));

    /// <summary>The drop: the pouch squeezes, the body heaves up as the weight falls away, and settles.</summary>
    public static readonly AnimationClip Drop = Clip.Once("drop", 0.6f)
        .At(0f, p => p.Scale("Pouch", 1f).Move("Body", y: 0).Scale("Bladder", 1f))
        .At(0.08f, p => p.Scale("Pouch", new System.Numerics.Vector3(0.7f, 1.3f, 0.7f)).Move("Body", y: 0.12f).Scale("Bladder", 1.08f), Ease.Out)
        .At(0.6f, p => p.Scale("Pouch", 1f).Move("Body", y: 0).Scale("Bladder", 1f));

    /// <summary>The regrowth: the pouch swells and throbs, then the new bomb shows in it.</summary>
    public static readonly AnimationClip Regrow = Clip.Once("regrow", 1.3f)
        .At(0f, p => p.Scale("Pouch", 0.6f))
        .At(0.5f, p => p.Scale("Pouch", 1.2f), Ease.Out)
        .At(0.7f, p => p.Scale("Pouch", 1f))
        .At(0.9f, p => p.Scale("Pouch", 1.3f))
        .At(1.3f, p => p.Scale("Pouch", 1f))
        .Event(GrownTime, "BurnAnimEvent");

    public static readonly AnimationClip Flinch = Clip.Once("flinch", 0.3f)
        .At(0.0f, p => p.Rotate("Body", x: 0).Rotate("Head", x: 0))
        .At(0.06f, p => p.Rotate("Body", x: -18, z: 10).Rotate("Head", x: -20), Ease.Out)
        .At(0.3f, p => p.Rotate("Body", x: 0).Rotate("Head", x: 0));

    /// <summary>Its machine: it may drop only from the hover, which alone carries the tag "idle".</summary>
    public static readonly AnimationGraph Bomber = new GraphBuilder("bomber")
        .Layer("Base", l => l
            .State("idle", Hover, tag: "idle")
            .State("drop", Drop, tag: "Attak").ToAfter("idle", exit: 1, fade: 0.1f)
            .State("regrow", Regrow, tag: "Burn").ToAfter("idle", exit: 1, fade: 0.1f)
            .FromAny("drop", 0.05f, When.Trigger(Attak))
            .FromAny("regrow", 0.1f, When.Trigger(Burn)))
        .Layer("Hurt", l => l.Additive()
            .Empty("none")
            .State("flinch", Flinch).ToAfter("none", exit: 1, fade: 0.05f)
            .FromAny("flinch", 0.02f, When.Trigger(Wound)))
        .Trigger(Attak, Burn, Wound);
}
