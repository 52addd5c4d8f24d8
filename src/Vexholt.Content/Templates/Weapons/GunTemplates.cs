using Vexholt.Content.Models.Guns;
using Vexholt.Content.Models.Hero;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Graphics.MeshKit;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Templates.Weapons;

/// <summary>How a gun model fires: its bullet, the spread of its shots across the muzzle, its muzzle light.</summary>
public sealed record GunFeel(BulletTemplates.Kind Bullet, float Spread = 0, float SpreadStep = 0, float RecoilSpeed = 1, float MuzzleLight = 5);

/// <summary>
/// A gun in the hero's hand, made from its model: the meshes and attachments, the grip the left hand takes, the
/// muzzle with its emitter, flash, glow and lights, the aim point ahead, and the <see cref="Weapon"/>. Rotary guns
/// spin their barrels while firing. Dropped at a death, the gun falls as a loose body.
/// </summary>
public static class GunTemplates
{
    /// <summary>Guns are drawn a fifth larger than the hero's hands would hold them, so that they read at the side view's size.</summary>
    public const float Scale = 1.2f;

    /// <summary>How far ahead of the gun its aim point lies, units.</summary>
    const float AimReach = 12;

    /// <summary>The names the gun model's nodes go by.</summary>
    public const string MuzzleNode = "Muzzle", EmitterGroupNode = "EmmitetGroup", EmitterNode = "BulletEmitet", AimNode = "AimPoint";

    public const string SpinnerNode = "Barrels";

    public static Template Make(GunModel model, GunFeel feel) => new(model.Name, root =>
    {
        root.Layer = Layers.Player;
        root.LocalScale = new Vector3(Scale);
        Props.Attach(root, "Body", model.Body, Vector3.Zero);
        if (model.Glow is { } glow)
            Props.Attach(root, "Glow", glow, Vector3.Zero, KitMaterials.Glow(model.GlowColor, 1.8f), castShadows: false);
        var attachments = new List<Node>();
        foreach (var (name, mesh) in model.Attachments)
        {
            var part = Props.Attach(root, name, mesh, Vector3.Zero);
            part.SetActive(false);
            attachments.Add(part);
        }
        var grip = root.AddChild(HeroModel.SupportGrip);
        grip.LocalPosition = model.SupportGrip;

        var muzzle = root.AddChild(MuzzleNode);
        muzzle.LocalPosition = model.Muzzle;
        var group = muzzle.AddChild(EmitterGroupNode);
        group.Add<EmmitetGroup>();
        var emitter = group.AddChild(EmitterNode);
        var aim = root.AddChild(AimNode);
        aim.LocalPosition = model.Muzzle + new Vector3(0, 0, AimReach);

        // A glow held at the muzzle while the gun really fires, turned to the eye (its card lies across the gun).
        var glowCard = Props.Attach(muzzle, "MuzzleGlow", ShotModels.Halo(), Vector3.Zero,
            KitMaterials.GlowCard(model.ShotColor, 0.9f), castShadows: false);
        glowCard.Add<HideMuzzle>();
        glowCard.LocalScale = new Vector3(0.45f * model.FlashSize);
        var flash = muzzle.Add<Gameplay.Weapons.MuzzleFlash>(f => f.Particle = Effects.MuzzleFlash.Hero);
        Light Lamp(string name) => muzzle.AddChild(name).Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = model.ShotColor;
            l.Intensity = 0;
            l.Range = 4.5f;
        });
        var left = Lamp("MuzzleLight_L");
        var right = Lamp("MuzzleLight_R");

        root.Add<Weapon>(w =>
        {
            w.isPlayer = true;
            w.bullet = BulletTemplates.For(feel.Bullet, model.ShotColor);
            w.bulletEmitet = emitter;
            w.bulletAmmitetRotTarget = aim;
            w.muzzleLight_L = left;
            w.muzzleLight_R = right;
            w.MuzzleLightIntesity = feel.MuzzleLight;
            w.muzzleFlash = flash;
            w.recoilAnimationSpeed = feel.RecoilSpeed;
            w.bulletEmitetShift = feel.Spread;
            w.bulletEmitetShiftStep = feel.SpreadStep;
            w.BulletLiveTime = 1.5f;
        });
        root.Add<WeaponItemsOptions>(o => o.objectsList.AddRange(attachments));
        root.Add<GunGrip>(g => g.grip = grip);

        if (model.Spinner is { } spinner)
        {
            Props.Attach(root, SpinnerNode, spinner, model.SpinnerAxis);
            var machine = root.Add<AnimationMachine>(m => m.Animations = Spin);
            root.Add<WeaponAnimation>(a =>
            {
                a.gunAnimation = machine;
                a.StartSound = GunShots.SpinUp;
                a.StopSound = GunShots.SpinDown;
                a.soundVolume = 0.5f;
            });
        }

        // Held, the gun follows the hand and touches nothing; dropped, its collider and its weight come back.
        var bounds = model.Body.Bounds;
        root.Add<Body>(b =>
        {
            b.Mass = 4;
            b.IsKinematic = true;
        });
        root.Add<BoxCollider>(c =>
        {
            c.Center = bounds.Center;
            c.Size = Vector3.Max(bounds.Size, new Vector3(0.05f));
            c.Enabled = false;
        });
    });

    /// <summary>The rotary barrels: at rest, or turning a full circle in a fifth of a second while the gun fires.</summary>
    static readonly AnimationGraph Spin = new GraphBuilder("gun spin")
        .Layer("Barrels", l => l
            .Default("idle")
            .Empty("idle")
            .To("spin", 0.15f, When.True(WeaponAnimation.GunIsShoot))
            .State("spin", Clip.Loop("barrels spin", 0.2f, Ease.Linear)
                .At(0, p => p.Rotate(SpinnerNode, z: 0))
                .At(0.0667f, p => p.Rotate(SpinnerNode, z: 120))
                .At(0.1333f, p => p.Rotate(SpinnerNode, z: 240)))
            .To("idle", 0.3f, When.False(WeaponAnimation.GunIsShoot)))
        .Bool(WeaponAnimation.GunIsShoot)
        .Build();
}
