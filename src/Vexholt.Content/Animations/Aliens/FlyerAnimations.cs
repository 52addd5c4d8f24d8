using Vexholt.Engine.Animation;
using Vexholt.Gameplay.Enemies;

namespace Vexholt.Content.Animations.Aliens;

/// <summary>
/// The flyers' clips and machines. Poses are turns from the model's rest pose, in degrees; wings roll about the body's
/// axis (the left wing up with positive z). Every attack winds up before it lands: a shot rears the body and draws the
/// gun back for 0.2 s or more, a bite opens the maw wide first, a stab pulls the lance back, a birth swells the sac.
/// </summary>
public static class FlyerAnimations
{
    // Parameters the behaviours set.
    public const string Attack = "Attak", Jaw = "JawAttak", Fire = "FireAttak", Birth = "Birth", Death = "Death", Bite = "FastAttak";
    public const string Attacking = "Attaking", Facing = "faceDirection", Legs = "LegX";

    // State tags the behaviours read.
    public const string AttackTag = "Attak", JawTag = "JawAttack", FireTag = "FireAttak", BirthTag = "Birth";

    /// <summary>The wings' beat; heavier flyers beat slower.</summary>
    static Clip Flap(string name, float beat, float lift, float swing) => Clip.Loop(name, beat)
        .At(0.0f, p => Wings(p, swing * 0.6f).Move("Core", y: lift).Rotate("Abdomen", x: 3).Rotate("Head", x: -3))
        .At(beat * 0.45f, p => Wings(p, -swing).Move("Core", y: -lift).Rotate("Abdomen", x: -4).Rotate("Head", x: 3), Ease.InOut)
        .At(beat, p => Wings(p, swing * 0.6f).Move("Core", y: lift).Rotate("Abdomen", x: 3).Rotate("Head", x: -3), Ease.InOut);

    static Pose Wings(Pose p, float up) =>
        p.Rotate("Wing.L", z: up).Rotate("Wing.R", z: -up).Rotate("Wing2.L", z: -up * 0.8f).Rotate("Wing2.R", z: up * 0.8f);

    public static readonly AnimationClip Hover = Flap("hover", 0.42f, 0.05f, 32);

    public static readonly AnimationClip HeavyHover = Flap("heavy hover", 0.9f, 0.09f, 26);

    public static readonly AnimationClip Buzz = Flap("buzz", 0.2f, 0.03f, 30);

    /// <summary>
    /// The gunner's shot: the body rears and the gun draws back (0.2 s, the wind-up the shot routines wait), the shot
    /// snaps it forward with a kick, and it settles. <paramref name="fireAt"/> is the shot's moment, for clips that fire it.
    /// </summary>
    static Clip Shot(string name, float length, float fireAt) => Clip.Once(name, length)
        .At(0.0f, p => p.Rotate("Core", x: 0).Move("Core", z: 0).Rotate("Gun", x: 0).Rotate("Head", x: 0))
        .At(fireAt, p => p.Rotate("Core", x: -16).Move("Core", z: -0.12f).Rotate("Gun", x: -10).Rotate("Head", x: -18), Ease.Out)
        .At(fireAt + 0.06f, p => p.Rotate("Core", x: 6).Move("Core", z: 0.06f).Rotate("Gun", x: 8).Rotate("Head", x: 8), Ease.In)
        .At(length, p => p.Rotate("Core", x: 0).Move("Core", z: 0).Rotate("Gun", x: 0).Rotate("Head", x: 0));

    public static readonly AnimationClip GunShot = Shot("shot", 0.8f, 0.2f);

    public static readonly AnimationClip BurstShot = Shot("burst", 1.1f, 0.2f)
        .At(0.35f, p => p.Rotate("Core", x: -10).Move("Core", z: -0.08f).Rotate("Gun", x: -6));

    /// <summary>The legged gunner's long wind-up: it rears for a full second, the shot at its end.</summary>
    public static readonly AnimationClip WindUpShot = Shot("wind-up shot", 1.4f, 1.0f);

    /// <summary>The shot fired by the clip itself: a longer rear-up, the fire at its peak.</summary>
    public static readonly AnimationClip ClipShot = Shot("clip shot", 0.9f, 0.35f).Event(0.35f, "FireAttak");

    /// <summary>The lance stab: the body pulls back and up, then drives the lance down and forward at 0.45 s.</summary>
    public static readonly AnimationClip LanceStab = Clip.Once("stab", 0.9f)
        .At(0.0f, p => p.Rotate("Core", x: 0).Move("Core", z: 0, y: 0))
        .At(0.38f, p => p.Rotate("Core", x: -22).Move("Core", z: -0.25f, y: 0.15f), Ease.Out)
        .At(0.45f, p => p.Rotate("Core", x: 18).Move("Core", z: 0.35f, y: -0.1f), Ease.In)
        .At(0.6f, p => p.Rotate("Core", x: 14).Move("Core", z: 0.3f, y: -0.08f))
        .At(0.9f, p => p.Rotate("Core", x: 0).Move("Core", z: 0, y: 0), Ease.Smooth)
        .Event(0.38f, StrikeTrail.SweepEvent).Event(0.45f, "SpikeAttacEvent");

    /// <summary>A bite: the head rears and the maw gapes (the wind-up), then it lunges and snaps shut at <paramref name="snapAt"/>.</summary>
    static Clip Chomp(string name, float snapAt, float length, float gape) => Clip.Once(name, length)
        .At(0.0f, p => p.Rotate("Head", x: 0).Rotate("Jaw", x: 0).Move("Core", z: 0))
        .At(snapAt - 0.08f, p => p.Rotate("Head", x: -25).Rotate("Jaw", x: gape).Move("Core", z: -0.12f), Ease.Out)
        .At(snapAt, p => p.Rotate("Head", x: 12).Rotate("Jaw", x: -4).Move("Core", z: 0.25f), Ease.In)
        .At(length, p => p.Rotate("Head", x: 0).Rotate("Jaw", x: 0).Move("Core", z: 0), Ease.Smooth);

    public static readonly AnimationClip GunnerBite = Chomp("bite", 0.4f, 0.75f, 40).Event(0.4f, "SpikeAttacEvent");

    public static readonly AnimationClip MawBite = Chomp("maw bite", 0.35f, 0.7f, 50).Event(0.35f, "JawAttacEvent");

    public static readonly AnimationClip BroodBite = Chomp("brood bite", 0.18f, 0.4f, 45).Event(0.18f, "SetDamageAnimEvent");

    public static readonly AnimationClip BossBite = Chomp("boss bite", 0.5f, 1.0f, 45).Event(0.5f, "JawAttacEvent");

    /// <summary>The diver's bite, played by the code at its lunge.</summary>
    public static readonly AnimationClip LungeBite = Chomp("lunge bite", 0.12f, 0.5f, 50);

    /// <summary>A maw that spits: it rears, the throat swells, and it spits at <paramref name="fireAt"/>, jerked back.</summary>
    static Clip Spit(string name, float fireAt, float length) => Clip.Once(name, length)
        .At(0.0f, p => p.Rotate("Head", x: 0).Rotate("Jaw", x: 0).Rotate("Core", x: 0))
        .At(fireAt, p => p.Rotate("Head", x: -20).Rotate("Jaw", x: 35).Rotate("Core", x: -12), Ease.Out)
        .At(fireAt + 0.08f, p => p.Rotate("Head", x: 10).Rotate("Jaw", x: 20).Rotate("Core", x: 8), Ease.In)
        .At(length, p => p.Rotate("Head", x: 0).Rotate("Jaw", x: 0).Rotate("Core", x: 0), Ease.Smooth);

    public static readonly AnimationClip MawSpit = Spit("spit", 0.4f, 0.8f).Event(0.4f, "FireAttakEvent");

    public static readonly AnimationClip DiverSpit = Spit("diver spit", 0.05f, 0.45f);

    public static readonly AnimationClip BossSpit = Spit("boss spit", 0.55f, 1.1f).Event(0.55f, "FireAttakEvent");

    /// <summary>The boss's birth: it rears, the sac swells and throbs, and the brood comes out at 0.6 s.</summary>
    public static readonly AnimationClip BossBirth = Clip.Once("birth", 1.5f)
        .At(0.0f, p => p.Rotate("Core", x: 0).Rotate("Abdomen", x: 0).Scale("Sac", 1))
        .At(0.45f, p => p.Rotate("Core", x: -14).Rotate("Abdomen", x: 18).Scale("Sac", 1.45f), Ease.Out)
        .At(0.6f, p => p.Rotate("Core", x: -10).Rotate("Abdomen", x: 24).Scale("Sac", 0.9f), Ease.In)
        .At(0.9f, p => p.Rotate("Core", x: -12).Rotate("Abdomen", x: 20).Scale("Sac", 1.25f))
        .At(1.5f, p => p.Rotate("Core", x: 0).Rotate("Abdomen", x: 0).Scale("Sac", 1), Ease.Smooth)
        .Event(0.6f, "BirthEvent");

    /// <summary>The brood's lunge, held while "Attaking": stretched out, maw wide.</summary>
    public static readonly AnimationClip Lunge = Clip.Loop("lunge", 0.2f)
        .At(0f, p => Wings(p, -30).Rotate("Jaw", x: 45).Rotate("Head", x: -10).Move("Core", z: 0.1f))
        .At(0.2f, p => Wings(p, -30).Rotate("Jaw", x: 45).Rotate("Head", x: -10).Move("Core", z: 0.1f));

    /// <summary>Dying in the air: the wings crumple, the body rolls over and hangs limp.</summary>
    public static readonly AnimationClip Dying = Clip.Once("dying", 0.8f)
        .At(0.0f, p => Wings(p, 0).Rotate("Core", z: 0).Rotate("Abdomen", x: 0).Rotate("Head", x: 0).Rotate("Jaw", x: 0))
        .At(0.25f, p => Wings(p, 40).Rotate("Core", z: 40, x: -20).Rotate("Abdomen", x: -20).Rotate("Head", x: -30).Rotate("Jaw", x: 35), Ease.Out)
        .At(0.8f, p => Wings(p, -50).Rotate("Core", z: 150, x: 10).Rotate("Abdomen", x: 30).Rotate("Head", x: 25).Rotate("Jaw", x: 20), Ease.In);

    /// <summary>The legged gunner's legs paddling; its speed follows "LegX", backwards when it drifts forward.</summary>
    public static readonly AnimationClip LegPaddle = Clip.Loop("legs", 0.6f)
        .At(0.0f, p => p.Rotate("Leg0.L", x: -30).Rotate("Leg0.R", x: 25).Rotate("Leg1.L", x: 25).Rotate("Leg1.R", x: -30).Rotate("Shin.L", x: 20))
        .At(0.3f, p => p.Rotate("Leg0.L", x: 25).Rotate("Leg0.R", x: -30).Rotate("Leg1.L", x: -30).Rotate("Leg1.R", x: 25).Rotate("Shin.L", x: 40), Ease.InOut)
        .At(0.6f, p => p.Rotate("Leg0.L", x: -30).Rotate("Leg0.R", x: 25).Rotate("Leg1.L", x: 25).Rotate("Leg1.R", x: -30).Rotate("Shin.L", x: 20), Ease.InOut);

    /// <summary>
    /// A flyer's machine: the hover, attacks entered from it by their triggers, each back to the hover at its end, and the fall
    /// from anywhere on "Death". Attacks are (state, clip, trigger, tag); a null trigger is a state the code plays itself.
    /// </summary>
    static AnimationGraph Graph(string name, AnimationClip hover, bool legs, params (string State, AnimationClip Clip, string? Trigger, string Tag)[] attacks)
    {
        var graph = new GraphBuilder(name).Layer("Base", l =>
        {
            // Attacks start from the hover only, so none cuts another short before its event: a trigger set
            // meanwhile waits for the attack under way to end.
            l.State("idle", hover, tag: "idle");
            l.To("lunge", 0.05f, When.True(Attacking));
            foreach (var (state, _, trigger, _) in attacks)
                if (trigger is not null)
                    l.To(state, 0.05f, When.Trigger(trigger));
            l.State("lunge", Lunge, tag: "idle").To("idle", 0.1f, When.False(Attacking));
            foreach (var (state, clip, _, tag) in attacks)
                l.State(state, clip, tag: tag).ToAfter("idle", exit: 1, fade: 0.12f);
            l.State("death", Dying, tag: "death");
            l.FromAny("death", 0.08f, When.Trigger(Death));
        });
        if (legs)
            graph.Layer("Legs", l => l.State("legs", LegPaddle, speedBy: Legs));
        return graph.Bool(Attacking).Int(Facing, 1).Float(Legs, 0).Trigger(Attack, Jaw, Fire, Birth, Death, Bite);
    }

    public static readonly AnimationGraph Gunship = Graph("gunship", Hover, false, ("attak", GunShot, Attack, AttackTag));

    public static readonly AnimationGraph Sentinel = Graph("sentinel", Hover, false, ("attak", ClipShot, Attack, AttackTag));

    public static readonly AnimationGraph Lancer = Graph("lancer", Hover, false, ("attak", BurstShot, Attack, AttackTag), ("jaw", LanceStab, Jaw, AttackTag));

    public static readonly AnimationGraph Smoker = Graph("smoker", HeavyHover, false, ("attak", BurstShot, Attack, AttackTag), ("jaw", GunnerBite, Jaw, AttackTag));

    public static readonly AnimationGraph Walker = Graph("legged gunner", Hover, true, ("attak", WindUpShot, null, AttackTag));

    public static readonly AnimationGraph Biter = Graph("biter", Buzz, false, ("jaw", MawBite, Jaw, JawTag), ("fire", MawSpit, Fire, FireTag));

    public static readonly AnimationGraph Diver = Graph("diver", Hover, false, ("attak", LungeBite, null, JawTag), ("fire", DiverSpit, null, FireTag));

    public static readonly AnimationGraph Boss = Graph("boss", HeavyHover, false, ("jaw", BossBite, Jaw, JawTag), ("fire", BossSpit, Fire, FireTag),
        ("birth", BossBirth, Birth, BirthTag));

    public static readonly AnimationGraph Brood = Graph("brood", Buzz, false, ("bite", BroodBite, Bite, JawTag));
}
