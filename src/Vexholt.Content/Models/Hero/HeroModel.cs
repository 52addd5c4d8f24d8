using Vexholt.Content.Animations.Hero;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Shop;
using static Vexholt.Content.Models.Hero.HeroSkeleton;

namespace Vexholt.Content.Models.Hero;

/// <summary>What the player template wires: the model's bones, clothes parts, hand locators, pivots and solvers.</summary>
public sealed record HeroRig(
    Node Model,
    AnimationMachine Animation,
    IReadOnlyList<Node> Clothes,
    Node RightHand,
    Node LeftHand,
    LimbReach SupportHand,
    FootGrounding Feet,
    RagdollRig Ragdoll)
{
    public Node Bone(string name) => Model.FindChild(name) ?? throw new ArgumentException($"The hero has no bone '{name}'.", nameof(name));

    /// <summary>The rig of a hero built under <paramref name="node"/> (his model's node or an ancestor of it).</summary>
    public static HeroRig Of(Node node)
    {
        var machine = node.GetInChildren<AnimationMachine>(includeInactive: true) ?? throw new ArgumentException($"{node.Name} holds no hero.", nameof(node));
        var model = machine.Node;
        var clothes = new List<RigidSkin>();
        model.GetAllInChildren(clothes, includeInactive: true);
        Node Find(string name) => model.FindChild(name) ?? throw new ArgumentException($"{node.Name} holds no hero.", nameof(node));
        return new HeroRig(model, machine, [.. clothes.Select(c => c.Node)], Find(HeroModel.RightHandLocator), Find(HeroModel.LeftHandLocator),
            Find(HeroSkeleton.HandL).Get<LimbReach>()!, model.Get<FootGrounding>()!, model.Get<RagdollRig>()!);
    }
}

/// <summary>
/// Puts the hero together on a node: skeleton, body, every clothes part (the worn ones shown), the hand locators a
/// gun is parented to, the left hand's reach for the gun's fore-grip, foot grounding, the ragdoll and the animation.
/// </summary>
public static class HeroModel
{
    public const string RightHandLocator = "RightHandGunLockator";
    public const string LeftHandLocator = "LeftHandGunLockator";

    /// <summary>The node on a gun the left hand reaches for, and the one the right hand holds (its origin).</summary>
    public const string SupportGrip = "GripLeft";

    /// <summary>Where the left wrist goes on a rifle held on the right hand's locator, in the locator's space.</summary>
    public static readonly Vector3 DefaultForeGrip = new(-0.045f, -0.035f, 0.32f);

    /// <summary>Where on the hand the grip sits, in the hand's space.</summary>
    static readonly Vector3 Palm = new(0, -0.075f, 0.03f);

    /// <param name="ragdollLayer">The physics layer of the ragdoll's limbs; they do not collide with one another.</param>
    public static HeroRig Build(Node model, int ragdollLayer, AnimationSet? animations = null)
    {
        var hips = HeroSkeleton.Build(model);
        foreach (var (bone, mesh) in HeroBody.Pieces())
            Props.Attach(Find(model, bone), "skin", mesh, Vector3.Zero);
        var clothes = new List<Node>();
        foreach (var part in HeroClothes.Parts)
            clothes.Add(Dress(model, part));
        Options(clothes);

        var right = Locator(Find(model, HandR), RightHandLocator, mirror: false);
        var left = Locator(Find(model, HandL), LeftHandLocator, mirror: true);

        var pole = Find(model, Chest).AddChild("Elbow pole.L");
        pole.LocalPosition = new Vector3(-0.5f, -0.3f, -0.15f);
        // Until a gun's own fore-grip is given, the left hand reaches where a rifle's would be.
        var foreGrip = right.AddChild("Fore-grip");
        foreGrip.LocalPosition = DefaultForeGrip;
        var support = Find(model, HandL).Add<LimbReach>(r =>
        {
            r.End = r.Node;
            r.Target = foreGrip;
            r.Pole = pole;
            r.MatchTargetRotation = false;
        });
        var legL = Find(model, FootL).Add<LimbReach>(r => r.End = r.Node);
        var legR = Find(model, FootR).Add<LimbReach>(r => r.End = r.Node);
        var feet = model.Add<FootGrounding>(g =>
        {
            g.LeftLeg = legL;
            g.RightLeg = legR;
            g.Pelvis = hips;
            g.FootHeight = 0.07f;
            // Only a foot the animation puts near the ground is planted on it; a foot swinging through a stride is left
            // in the air, so the hips do not sink under a running step.
            g.StepDown = 0.1f;
            g.StepUp = 0.35f;
        });
        var machine = model.Add<AnimationMachine>(m =>
        {
            m.Animations = animations ?? HeroAnimations.Graph;
            m.UpdateMode = AnimationUpdate.Step;
        });
        var ragdoll = model.Add<RagdollRig>(r =>
        {
            r.Parts.AddRange(RagdollParts());
            r.Layer = ragdollLayer;
        });
        return new HeroRig(model, machine, clothes, right, left, support, feet, ragdoll);
    }

    /// <summary>A clothes part: its node carries the first piece and the part's material, the rest follow it.</summary>
    /// <summary>
    /// Each part knows the materials the shop may give it and its twin of the other length. The renderer is given
    /// here, so that a hidden part can be recoloured before it is worn.
    /// </summary>
    static void Options(List<Node> clothes)
    {
        var parts = HeroClothes.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var node = clothes[i];
            node.Add<ItemOptions>(o =>
            {
                o.renderer = node.Get<MeshRenderer>();
                o.materialsList.AddRange(part.Materials);
                if (part.Twin is { } twin)
                    o.changeObject = clothes[IndexOf(parts, twin)];
            });
        }
    }

    static int IndexOf(IReadOnlyList<ClothesPart> parts, string name)
    {
        for (var i = 0; i < parts.Count; i++)
            if (parts[i].Name == name)
                return i;
        throw new ArgumentException($"The hero has no clothes part '{name}'.", nameof(name));
    }

    static Node Dress(Node model, ClothesPart part)
    {
        var (firstBone, firstMesh) = part.Pieces[0];
        var node = Props.Attach(Find(model, firstBone), part.Name, firstMesh, Vector3.Zero, part.Material);
        node.SetActive(part.Worn);
        var skin = node.Add<RigidSkin>();
        for (var i = 1; i < part.Pieces.Length; i++)
        {
            var (bone, mesh) = part.Pieces[i];
            var piece = Props.Attach(Find(model, bone), part.Name + " piece", mesh, Vector3.Zero, part.Material);
            piece.SetActive(part.Worn);
            skin.Pieces.Add(piece.Get<MeshRenderer>()!);
        }
        foreach (var (bone, mesh, material) in part.Trims)
        {
            var trim = Props.Attach(Find(model, bone), part.Name + " trim", mesh, Vector3.Zero, material);
            trim.SetActive(part.Worn);
            skin.Trims.Add(trim.Get<MeshRenderer>()!);
        }
        return node;
    }

    /// <summary>
    /// A hand's gun locator, at the palm and turned so that a gun held on it points where the chest faces in the
    /// holding pose: the gun then follows the pose wherever the arms take it.
    /// </summary>
    static Node Locator(Node hand, string name, bool mirror)
    {
        var hold = HeroPoses.Hold;
        var side = mirror ? ".L" : ".R";
        var inChest = Turn(hold, "UpperArm" + side) * Turn(hold, "Forearm" + side) * Turn(hold, "Hand" + side);
        var locator = hand.AddChild(name);
        locator.LocalPosition = Palm;
        locator.LocalRotation = Quaternion.Normalize(Quaternion.Inverse(inChest));
        return locator;
    }

    static Quaternion Turn(Pose pose, string bone) =>
        pose.Bones.TryGetValue(bone, out var b) && b.Turn is { } q ? q : Quaternion.Identity;

    static Node Find(Node model, string bone) =>
        model.FindChild(bone) ?? throw new InvalidOperationException($"The hero has no bone '{bone}'.");
}
