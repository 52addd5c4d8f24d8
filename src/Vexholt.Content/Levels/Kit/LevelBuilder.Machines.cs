/*
 * Builds two linked level machines from nodes, models, colliders and gameplay components, then
 * returns the component that runs each. Turret hangs a carriage on a rail, adds the head, beam,
 * muzzle and hit box, and finally a turel component that is handed all of them; two trigger
 * volumes then point back to that turel. Terminal takes finished turel components, so turrets have
 * to be built before the terminal that shuts them down. In both methods the hit box is made before
 * the machine's own component and is joined to it at the end.
 */
using Vexholt.Content.Effects;
using Vexholt.Content.Models.Machines;
using Vexholt.Content.Sounds;
using Vexholt.Content.Templates.Level;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Level.Hazards;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Content.Levels.Kit;

/// <summary>The laser turret on its rail, and the terminal that shuts turrets down.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>Half the width of the volume under a turret in which a freeze holds, units.</summary>
    const float LaserVolumeHalfWidth = 2f;

    /// <summary>
    /// A laser turret hanging from a rail at <paramref name="railHeight"/> over <paramref name="lane"/>, running
    /// from <paramref name="railFrom"/> to <paramref name="railTo"/>, starting at <paramref name="x"/>. It wakes
    /// while the hero is between <paramref name="zoneFrom"/> and <paramref name="zoneTo"/>.
    /// </summary>
    public turel Turret(float x, float lane, float floor, float railHeight, float railFrom, float railTo, float zoneFrom, float zoneTo, int damage = 10)
    {
        var top = floor + railHeight;
        // The rail is 1.2 longer than the run and centred on it, so it sticks out 0.6 past each
        // limit.
        Props.Attach(Mechanisms, "Turret rail", TurretModels.Rail(railTo - railFrom + 1.2f), new Vector3((railFrom + railTo) / 2, top, lane + 0.4f));
        var root = Mechanisms.AddChild("Turret");
        root.Position = new Vector3(x, top - 0.45f, lane);
        Props.Attach(root, "Carriage", TurretModels.Carriage(), Vector3.Zero);
        var min = root.AddChild("Rail min");
        min.Position = new Vector3(railFrom, root.Position.Y, lane);
        // The limit is placed as a child of the carriage and then moved to Mechanisms with its
        // world position kept. Left under the carriage, it would travel along with it and the
        // turret could never reach it.
        min.SetParent(Mechanisms, keepWorldPlacement: true);
        var max = root.AddChild("Rail max");
        max.Position = new Vector3(railTo, root.Position.Y, lane);
        max.SetParent(Mechanisms, keepWorldPlacement: true);

        var head = root.AddChild("Head");
        head.LocalPosition = new Vector3(0, -TurretModels.HeadDrop, 0);
        // Turns the head's forward axis straight down, with its up axis along world z. Local z
        // offsets below are therefore drops under the head: eye 0.76, beam 0.78, muzzle 0.8,
        // marker 0.9.
        head.Rotation = Rotations.LookRotation(-Vector3.UnitY, Vector3.UnitZ);
        Props.Attach(head, "Model", TurretModels.Head(), Vector3.Zero);
        Props.Attach(head, "Eye", TurretModels.Eye(), new Vector3(0, -0.04f, 0.76f), TurretModels.EyeMaterial, castShadows: false);
        var beam = LaserBeam.Attach(head, LaserBeam.Turret);
        var laser = beam.Node;
        laser.LocalPosition = new Vector3(0, -0.04f, 0.78f);
        // The beam starts switched off; turel receives this node as Laser.
        laser.SetActive(false);
        // Looked up by name under the head, so LaserBeam.Attach has to run first; a missing node
        // or light would throw here.
        var laserLight = head.FindChild("Laser light")!.Get<Light>()!;
        laserLight.Intensity = 1.2f;
        var marker = head.AddChild("Marker").Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = WorldPalette.Eye;
            l.Intensity = 2.5f;
            l.Range = 3f;
        });
        marker.Node.LocalPosition = new Vector3(0, 0, 0.9f);

        var muzzle = head.AddChild("Muzzle");
        muzzle.LocalPosition = new Vector3(0, -0.04f, 0.8f);
        var weapon = muzzle.Add<Weapon>(w =>
        {
            w.isPlayer = false;
            w.bullet = MachineTemplates.TurretBolt;
            w.bulletEmitet = muzzle;
            w.Damage = damage;
            w.BulletSpeed = 16;
            w.BulletDensity = 0.9f;
            w.BulletLiveTime = 1.5f;
        });

        // Bullets ricochet off the housing; its ray and beam start inside it, so they never see it.
        var hitBox = root.AddChild("Hit box");
        // Centred 0.25 below the carriage and 1.2 high, the box spans from 0.85 below it to 0.35
        // above, and 1.3 to each side of the lane in z.
        hitBox.LocalPosition = new Vector3(0, -0.25f, 0);
        hitBox.Tag = Tags.ItemHealth;
        hitBox.Layer = Layers.Healf;
        hitBox.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(0.9f, 1.2f, 2.6f);
            b.IsTrigger = true;
        });
        var health = hitBox.Add<HealfCollider>(h => h.entityInterfaceObject = root);

        var turning = root.Add<AudioSource>(s =>
        {
            s.Clip = WorldSounds.TurretTurn;
            s.Loop = true;
            s.Volume = 0.25f;
        });

        // Parented to Mechanisms, the waking zone stays put while the turret runs. It reaches 1
        // below the floor and 1 above the rail.
        var zone = Volume("Turret zone", new Vector3((zoneFrom + zoneTo) / 2, floor + railHeight / 2, lane), new Vector3(zoneTo - zoneFrom, railHeight + 2, FrontReach + BackReach),
            Mechanisms);
        // Parented to the carriage, this volume rides along with it. With floor 0 and railHeight 5
        // its centre is at 2 and it spans -0.5 to 4.5, just under the carriage at 4.55.
        var laserVolume = Volume("Laser volume", new Vector3(x, (floor + top) / 2 - 0.5f, lane), new Vector3(LaserVolumeHalfWidth * 2, railHeight, FrontReach + BackReach), root);
        var turret = root.Add<turel>(t =>
        {
            t.weapon = weapon;
            t.Laser = laser;
            t.tureRotate = head;
            t.LimitPositionMin = min;
            t.LimitPositionMax = max;
            t.LaserLight = laserLight;
            t.LaserDirectionLight = marker;
            t.recoshetSound = WorldSounds.Ricochet;
            t.moveSound = WorldSounds.TurretRail;
            t.ShootSound = WorldSounds.TurretShot;
            t.TargetSound = WorldSounds.TurretLock;
            t.turelAudioSourse = turning;
            t.trigger = zone.Get<BoxCollider>();
            // Grows with the rail's height, so the floor stays within range: a rail at 5 gives 15.
            t.maxDistance = railHeight + 10;
        });
        // Can only be set now, because the hit box was made before the turel existed.
        health.entityInterface = turret;
        zone.Add<turelActivation>(a => a.turel = turret);
        laserVolume.Add<turelLaserInside>(l => l.turel = turret);
        return turret;
    }

    /// <summary>
    /// The turrets' terminal on the floor at <paramref name="x"/>, just behind <paramref name="lane"/>: a shot or a
    /// kick shuts <paramref name="turrets"/> (up to three) down for good, and a second later it blows.
    /// </summary>
    public terminal Terminal(float x, float lane, float floor, params turel[] turrets)
    {
        var root = Mechanisms.AddChild("Terminal");
        root.Position = new Vector3(x, floor, lane + 0.9f);
        var body = Props.Attach(root, "Body", TurretModels.TerminalBody(), Vector3.Zero).Get<MeshRenderer>()!;
        var screen = Props.Attach(root, "Screen", TurretModels.Screen(), TurretModels.ScreenAt, TurretModels.ScreenMaterial, castShadows: false).Get<MeshRenderer>()!;
        var keys = Props.Attach(root, "Keyboard", TurretModels.Keyboard(), TurretModels.KeyboardAt);
        keys.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.35f);
        keys.Layer = Layers.Items;
        keys.Add<BoxCollider>(b => b.Size = new Vector3(0.9f, 0.08f, 0.32f));
        var keyBody = keys.Add<Body>(b =>
        {
            // Kinematic, so gravity and knocks leave the keyboard in place; the terminal component
            // gets this body as its keyboard.
            b.IsKinematic = true;
            b.Mass = 2;
        });
        var glow = root.AddChild("Glow");
        // Set 0.6 in front of the screen, on the lane's side, so the light falls on the terminal's
        // face.
        glow.LocalPosition = TurretModels.ScreenAt + new Vector3(0, 0, -0.6f);
        glow.Add<Light>(l =>
        {
            l.Kind = LightKind.Point;
            l.Color = WorldPalette.Screen;
            l.Intensity = 1.5f;
            l.Range = 3.5f;
        });
        // The solid part is 0.9 deep around the terminal, from 0.45 to 1.35 behind the lane's
        // line, which leaves that line itself clear.
        Block("Collider", root.Position + new Vector3(0, 0.6f, 0), new Vector3(1.3f, 1.2f, 0.9f), root);

        var hit = root.AddChild("Healf");
        // Uses a world position on the lane, not the terminal's own place 0.9 behind it. The box
        // spans the lane's full depth and stands from the floor to 2.2, so shots along the lane
        // meet it.
        hit.Position = new Vector3(x, floor + 1.1f, lane);
        hit.Tag = Tags.ItemHealth;
        hit.Layer = Layers.Healf;
        hit.Add<BoxCollider>(b =>
        {
            b.Size = new Vector3(1.3f, 2.2f, FrontReach + BackReach);
            b.IsTrigger = true;
        });
        var health = hit.Add<HealfCollider>(h => h.entityInterfaceObject = root);
        var desk = root.Add<terminal>(t =>
        {
            t.keyboard = keyBody;
            t.DamageSader = TurretModels.FlashMaterial;
            t.NoiseEcranMat = TurretModels.NoiseMaterial;
            t.RendererBody = body;
            t.RendererKeyboard = keys.Get<MeshRenderer>();
            t.RendererEcran = screen;
            t.kickSound = WorldSounds.TerminalKnock;
            t.explosionSound = WorldSounds.TerminalBlast;
            t.kickParticle = ImpactSparks.Metal;
            t.explosionParticle = Explosion.Blast;
            t.Healf = hit;
            // Fills three fixed slots in argument order and leaves the rest null: a single turret
            // sets turel, while turel2 and turel3 stay null. Turrets past the third are not
            // linked.
            t.turel = turrets.Length > 0 ? turrets[0] : null;
            t.turel2 = turrets.Length > 1 ? turrets[1] : null;
            t.turel3 = turrets.Length > 2 ? turrets[2] : null;
        });
        // Joins the hit box to the terminal component, which did not exist when the box was made.
        health.entityInterface = desk;
        return desk;
    }
}
