using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// The aiming part, each step before the shot: it picks the aim source (the mouse while a button is held, the aim
/// stick out of its dead zone, else the automatic aim), sets whether a target is found, turns the aim angle that
/// drives the aiming pose and the gun's pivot toward it, and spreads it with the gun's recoil while firing.
/// </summary>
public sealed class PlayerAimAngle(Player player)
{
    /// <summary>Length of the look for a ceiling over the head, units.</summary>
    public const float CeilingReach = 3;

    /// <summary>Seconds the aiming pose is held after the last step of fire.</summary>
    public const float AimHoldSeconds = 0.3f;

    /// <summary>How far the emitter moves toward or away from the camera for a target off the player's lane, units.</summary>
    public const float EmitterDepthShift = 1.5f;

    /// <summary>How fast the recoil drifts up and down, per step.</summary>
    public const float DriftPerStep = 0.003f;

    public readonly Player player = player;

    /// <summary>The last angle taken from the aim stick.</summary>
    public float lastAngle;

    public readonly AutoAim autoAim = new(player);
    public readonly RightStickAim rightStickAim = new(player);
    public readonly MouseAim mouseAim = new(player);

    /// <summary>0 straight up, 0.5 straight ahead (also when not aiming), 1 straight down.</summary>
    public float aimAngle = 0.5f;

    /// <summary>
    /// The aim angle before this step's recoil, on the same scale: the recoil spreads the aim round it. Held while the
    /// pose is held with nothing aimed at, so the recoil of one step never adds to the next and a gun fired at nothing
    /// keeps level instead of climbing into the sky.
    /// </summary>
    public float heldAngle = 0.5f;

    /// <summary>Something that stops the aim lies less than 3 units above the player.</summary>
    public bool isCeilingOnHead;

    /// <summary>The aim marker less the gun's pivot, in the play plane.</summary>
    public Vector2 targetDir;

    public float RecoilCoefficient;
    public float recoilLocal;
    public float recoilUp;
    public bool recoilUpCyclePositive = true;

    /// <summary>Game time until which the aiming pose is held after firing; 0 when none.</summary>
    public float autoAimDelayTime;

    /// <summary>The per-step aim, before the shooting step.</summary>
    public void TakeAim()
    {
        if (WeaponsManager.instance.OrNull()?.selectWeaponPanel.OrNull() is { IsClickedButton: true })
            return;
        var machine = player.thisAnimation.OrNull();
        isCeilingOnHead = RaycastToFindCeiling();
        GetAimingControl();
        if (machine is not null && !machine.ReadBool(Anim.Parameters.ShootPressed))
        {
            recoilUp = 0;
            recoilUpCyclePositive = true;
            if (player.AimSprite.OrNull() is { } marker)
                marker.LocalScale = Vector3.One;
        }
        var climbing = machine is not null && machine.ReadFloat(Anim.Parameters.ClimbSpeed) != 0;
        var holding = PlayerInputControls.isTakeAimPressed || PlayerInputControls.isShootPressed
                      || (machine is not null && machine.ReadBool(Anim.Parameters.TakeAimDelay));
        if (!climbing && holding)
        {
            AimAngle();
            return;
        }
        aimAngle = heldAngle = 0.5f;
        if (player.weapon.OrNull()?.bulletEmitet.OrNull() is { } emitter)
            emitter.LocalPosition = Vector3.Zero;
        machine?.Set(Anim.Parameters.LookAtAngle, 1f);
    }

    public bool RaycastToFindCeiling() =>
        player.World.Physics.Raycast(player.Node.Position, Vector3.UnitY, CeilingReach, player.AimObstaclesLayer, out _, hitTriggers: false);

    /// <summary>The aim source of this step, and the hold of the aiming pose after firing.</summary>
    public void GetAimingControl()
    {
        if (PlayerInputControls.AimAndShootWithMouse && PlayerInputControls.MouseButtons)
        {
            player.AimFind = mouseAim.Aiming();
            autoAim.isAutoAiming = false;
        }
        else if (PlayerInputControls.ShootStickOutDeadZone)
        {
            player.AimFind = rightStickAim.Aiming();
            autoAim.isAutoAiming = false;
        }
        else
        {
            autoAim.isCeilingOnHead = isCeilingOnHead;
            player.AimFind = autoAim.Aiming();
            autoAim.isAutoAiming = true;
        }

        var now = player.Clock.Now;
        var machine = player.thisAnimation.OrNull();
        if (PlayerInputControls.isShootPressed)
            autoAimDelayTime = now + AimHoldSeconds;
        if (autoAimDelayTime > 0 && player.BaseStateIs(player.animatorHashTag_Climb))
        {
            autoAimDelayTime = 0;
            machine?.Set(Anim.Parameters.TakeAimDelay, false);
        }
        if (autoAimDelayTime > now)
            machine?.Set(Anim.Parameters.TakeAimDelay, true);
        else
        {
            machine?.Set(Anim.Parameters.TakeAimDelay, false);
            autoAimDelayTime = 0;
        }
    }

    /// <summary>The aim angle from the marker, the pose played at it, the recoil, and the gun's pivot turned to the marker.</summary>
    public void AimAngle()
    {
        var machine = player.thisAnimation.OrNull();
        var target = player.Target.OrNull();
        var centre = MyPlayerSettings.instance.OrNull()?.currentGunRotateCenter.OrNull();
        var me = player.Node.Position;
        var t = target?.Position ?? me + new Vector3(player.aimDirection, 0, 0);
        var c = centre?.Position ?? me;
        var emitter = player.weapon.OrNull()?.bulletEmitet.OrNull();

        if (player.AimFind && (t.Y < me.Y || (t.Y > me.Y + 2 && isCeilingOnHead)))
        {
            machine?.Set(Anim.Parameters.LookAtAngle, Degrees(t - c, player.Node.Right) / 90f);
            if (emitter is not null)
                emitter.LocalPosition = new Vector3(0, 0, t.Z < me.Z ? EmitterDepthShift : -EmitterDepthShift);
        }
        else
        {
            if (emitter is not null)
                emitter.LocalPosition = Vector3.Zero;
            machine?.Set(Anim.Parameters.LookAtAngle, 1f);
        }

        var mouse = PlayerInputControls.AimAndShootWithMouse && PlayerInputControls.MouseButtons;
        var stick = PlayerInputControls.ShootStickOutDeadZone;
        if (mouse || (player.AimFind && !stick))
        {
            targetDir = new Vector2(t.X - c.X, t.Y - c.Y);
            var up = target?.Up ?? Vector3.UnitY;
            aimAngle = heldAngle = Degrees(new Vector3(targetDir, 0), up) / 180f;
        }
        else if (stick)
        {
            if (PlayerInputControls.ShootStickDirection == player.aimDirection)
                aimAngle = heldAngle = lastAngle = PlayerInputControls.ShootStickAngle;
            else
                aimAngle = heldAngle = lastAngle;
        }
        else if (autoAimDelayTime == 0)
            aimAngle = heldAngle = 0.5f;
        else
            aimAngle = heldAngle;

        // A mouse aim behind the facing leaves the pose as it is.
        if (mouse && !stick && !(targetDir.X < 0 && player.aimDirection < 0) && !(targetDir.X > 0 && player.aimDirection > 0))
            return;

        var firing = MyPlayerSettings.instance.OrNull() is { GunIsShoots: true };
        var marker = player.AimSprite.OrNull();
        if (firing)
            Recoil();
        else if (marker is not null && marker.LocalScale.X > 1)
            marker.LocalScale = new Vector3(marker.LocalScale.X - 0.1f, marker.LocalScale.Y - 0.1f, marker.LocalScale.Z);
        if (firing)
            aimAngle = Math.Clamp(heldAngle - (recoilLocal + recoilUp), 0f, 1f);
        machine?.Set(Anim.Parameters.AimingAngle, aimAngle);

        if (machine is not null)
        {
            var throwing = machine.CurrentState(Anim.Layers.UpperBody).HasTag(player.animatorHashTag_GrenadeThrow)
                           || machine.CurrentState(Anim.Layers.Base).HasTag(player.animatorHashTag_GrenadeThrow);
            if (throwing)
                return;
            var pose = player.BaseStateIs(player.animatorHashTag_Climb) ? Anim.States.LadderShoot : Anim.States.TakeAimGun;
            machine.Play(pose, Anim.Layers.UpperBody, aimAngle);
        }
        if (player.GunRotateCenter.OrNull() is { } pivot)
        {
            var look = new Vector3(t.X, t.Y, c.Z) - pivot.Position;
            if (look.LengthSquared() > 1e-8f)
                pivot.Rotation = Rotations.LookRotation(look);
        }
    }

    /// <summary>The amplitude of the spread: smallest crouched, largest on the move, on a ladder and in the air.</summary>
    public float CalculateRecoilCoefficient()
    {
        var recoil = WeaponsManager.instance.OrNull()?.currentRecoil ?? 0;
        var state = player.State(Anim.Layers.Base);
        if (state.HasTag(player.animatorHashTag_LadderShoot) || state.HasTag(player.animatorHashTag_Move) || state.HasTag(player.animatorHashTag_jump))
            return recoil / 30;
        if (state.HasTag(player.animatorHashTag_SatDown))
            return recoil / 90;
        return recoil / 50;
    }

    /// <summary>One step of recoil: the marker grows, the aim jitters, and it drifts slowly up and down.</summary>
    public void Recoil()
    {
        RecoilCoefficient = CalculateRecoilCoefficient();
        if (player.AimSprite.OrNull() is { } marker && marker.LocalScale.X < RecoilCoefficient + 2)
            marker.LocalScale = new Vector3(marker.LocalScale.X + 0.8f, marker.LocalScale.Y + 0.8f, marker.LocalScale.Z);
        recoilLocal = player.World.Random.Range(-RecoilCoefficient, RecoilCoefficient);
        if (recoilUpCyclePositive && recoilUp < RecoilCoefficient)
            recoilUp += DriftPerStep;
        else if (!recoilUpCyclePositive && recoilUp > -RecoilCoefficient)
            recoilUp -= DriftPerStep;
        else if (recoilUp > RecoilCoefficient)
            recoilUpCyclePositive = false;
        else if (recoilUp < -RecoilCoefficient)
            recoilUpCyclePositive = true;
    }

    /// <summary>The angle between two directions, degrees; 0 when either has no length.</summary>
    static float Degrees(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        if (lengths < 1e-8f)
            return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Rotations.ToDegrees;
    }
}
