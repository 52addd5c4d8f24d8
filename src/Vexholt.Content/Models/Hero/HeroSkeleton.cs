using Vexholt.Engine.Animation;

namespace Vexholt.Content.Models.Hero;

/// <summary>
/// The hero's bones, facing +z with the hips at <see cref="HipHeight"/>: a spine of four bones up to the head, arms
/// that hang along -y and legs that stand on y = 0. He is <see cref="Height"/> tall, a quarter of the 7-unit view.
/// Left limbs lie at -x and end in ".L"; clips mirror by that.
/// </summary>
public static class HeroSkeleton
{
    /// <summary>Top of the hair above the soles, units.</summary>
    public const float Height = 1.8f;

    public const float HipHeight = 0.9f;

    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string UpperArmL = "UpperArm.L";
    public const string UpperArmR = "UpperArm.R";
    public const string ForearmL = "Forearm.L";
    public const string ForearmR = "Forearm.R";
    public const string HandL = "Hand.L";
    public const string HandR = "Hand.R";
    public const string ThighL = "Thigh.L";
    public const string ThighR = "Thigh.R";
    public const string ShinL = "Shin.L";
    public const string ShinR = "Shin.R";
    public const string FootL = "Foot.L";
    public const string FootR = "Foot.R";

    // Lengths, units: each bone's child lies this far along its y axis.
    public const float SpineUp = 0.12f;
    public const float ChestUp = 0.2f;
    public const float NeckUp = 0.24f;
    public const float HeadUp = 0.08f;
    public const float UpperArm = 0.27f;
    public const float Forearm = 0.25f;
    public const float Thigh = 0.4f;
    public const float Shin = 0.38f;
    public static readonly Vector3 Shoulder = new(0.2f, 0.19f, -0.01f);
    public static readonly Vector3 HipJoint = new(0.1f, -0.05f, 0);

    /// <summary>The bones under <paramref name="model"/>, which stands at their feet.</summary>
    public static Node Build(Node model)
    {
        var hips = model.AddBone(Hips, y: HipHeight);
        var chest = hips.AddBone(Spine, y: SpineUp).AddBone(Chest, y: ChestUp);
        chest.AddBone(Neck, y: NeckUp).AddBone(Head, y: HeadUp);
        chest.AddBonePair(UpperArmR, Shoulder.X, Shoulder.Y, Shoulder.Z, arm => arm
            .AddBone("Forearm" + Skeleton.SideOf(arm), y: -UpperArm)
            .AddBone("Hand" + Skeleton.SideOf(arm), y: -Forearm));
        hips.AddBonePair(ThighR, HipJoint.X, HipJoint.Y, HipJoint.Z, thigh => thigh
            .AddBone("Shin" + Skeleton.SideOf(thigh), y: -Thigh)
            .AddBone("Foot" + Skeleton.SideOf(thigh), y: -Shin));
        return hips;
    }

    /// <summary>The limbs of the hero's ragdoll, about 80 kg in all.</summary>
    public static RagdollPart[] RagdollParts() =>
    [
        new() { Bone = Hips, Center = new(0, 0.03f, 0), Length = 0.34f, Radius = 0.15f, Mass = 16 },
        new() { Bone = Chest, Parent = Hips, Center = new(0, 0.08f, 0), Length = 0.5f, Radius = 0.17f, Mass = 24, SwingLimit = 40, TwistLimit = 20 },
        new() { Bone = Head, Parent = Chest, Center = new(0, 0.12f, 0.01f), Length = 0.3f, Radius = 0.13f, Mass = 5, SwingLimit = 45, TwistLimit = 35 },
        Limb(UpperArmL, Chest, UpperArm, 0.055f, 2.5f, swing: 80, neutral: new(-20, 0, -15)),
        Limb(ForearmL, UpperArmL, Forearm, 0.045f, 1.8f, swing: 60, neutral: new(-60, 0, 0)),
        Limb(UpperArmR, Chest, UpperArm, 0.055f, 2.5f, swing: 80, neutral: new(-20, 0, 15)),
        Limb(ForearmR, UpperArmR, Forearm, 0.045f, 1.8f, swing: 60, neutral: new(-60, 0, 0)),
        Limb(ThighL, Hips, Thigh, 0.08f, 8, swing: 55, neutral: new(-30, 0, 0)),
        Limb(ShinL, ThighL, Shin, 0.06f, 4.5f, swing: 65, neutral: new(65, 0, 0)),
        Limb(ThighR, Hips, Thigh, 0.08f, 8, swing: 55, neutral: new(-30, 0, 0)),
        Limb(ShinR, ThighR, Shin, 0.06f, 4.5f, swing: 65, neutral: new(65, 0, 0)),
    ];

    static RagdollPart Limb(string bone, string parent, float length, float radius, float mass, float swing, Vector3 neutral) => new()
    {
        Bone = bone,
        Parent = parent,
        Center = new(0, -length / 2, 0),
        Length = length,
        Radius = radius,
        Mass = mass,
        SwingLimit = swing,
        TwistLimit = 10,
        Neutral = neutral,
    };
}
