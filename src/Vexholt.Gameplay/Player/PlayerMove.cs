using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Weapons;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// Walking and running along x while the depth z is pulled to the lane of the platform underfoot. The body is moved
/// by physics moves, never by a velocity, so it starts and stops at once; in the air it drifts at half speed.
/// </summary>
public sealed class PlayerMove(Player player)
{
    public readonly Player player = player;

    /// <summary>Depth within which the body counts as on its lane, units.</summary>
    const float LaneTolerance = 0.2f;

    /// <summary>Lane pull on the ground and in the air, units per second.</summary>
    const float LanePullWalking = 10;

    const float LanePullAirborne = 20;

    /// <summary>Share of the walking speed the player steers with in the air.</summary>
    const float AirControl = 0.5f;

    /// <summary>The way to the lane: 0 within <see cref="LaneTolerance"/>, else the sign of the difference.</summary>
    public int ZVector()
    {
        var d = player.currentGroundPosition - player.Node.Position.Z;
        if (MathF.Abs(d) <= LaneTolerance)
            return 0;
        return d > 0 ? 1 : -1;
    }

    /// <summary>Aiming walks; otherwise the player runs unless a volume forbids it. A heavy gun is slower either way.</summary>
    public float GetMoveSpeed()
    {
        var heavy = player.GunWeightType == (int)WeaponInfo.WeightEnum.Heavy;
        if (IsAiming())
            return heavy ? player.HeavyGunWalkSpeed : player.MiddleGunWalkSpeed;
        if (heavy)
            return player.isCantRun ? player.HeavyGunWalkSpeed : player.HeavyGunRunSpeed;
        return player.isCantRun ? player.MiddleGunWalkSpeed : player.MiddleGunRunSpeed;
    }

    /// <summary>Fire or aim held, the aim stick pushed, a reload playing, or the aim held after firing.</summary>
    public bool IsAiming()
    {
        var animation = player.thisAnimation;
        return PlayerInputControls.isShootPressed || PlayerInputControls.isTakeAimPressed
               || player.World.Input.Pad.IsRightStickOut
               || player.State(Anim.Layers.Reload).HasTag(player.animatorHashTag_reloadGun)
               || (animation.Exists() && animation.ReadBool(Anim.Parameters.TakeAimDelay));
    }

    public void Move()
    {
        var animation = player.thisAnimation.OrNull();
        var h = Horizontal();
        var held = player.isCanMove && h != 0;
        animation?.Set(Anim.Parameters.MoveButtonPressed, held);
        PlayerInputControls.isMovePressed = held;

        var speed = GetMoveSpeed();
        var dt = player.Clock.Delta;
        var body = player.thisBody;
        if (!body.Exists())
            return;
        var p = body.Position;
        var state = player.stateInfo;
        var walks = held && !state.HasTag(player.animatorHashTag_noMove) && !state.HasTag(player.animatorHashTag_SatDown)
                    && !state.HasTag(player.animatorHashTag_Climb) && !state.HasTag(player.animatorHashTag_Kick)
                    && !state.HasTag(player.animatorHashTag_GrenadeThrow);
        if (walks)
        {
            animation?.Set(Anim.Parameters.Move, true);
            body.MovePosition(new Vector3(p.X + speed * h * dt, p.Y, p.Z + dt * ZVector() * LanePullWalking));
            return;
        }

        animation?.Set(Anim.Parameters.Move, false);
        if (player.isGrounded || state.HasTag(player.animatorHashTag_Climb))
            return;
        var pull = ZVector();
        var z = pull != 0 ? p.Z + dt * pull * LanePullAirborne : player.currentGroundPosition;
        body.MovePosition(new Vector3(p.X + speed * h * dt * AirControl, p.Y, z));
    }

    /// <summary>Carried by a moving surface: along x at <paramref name="speed"/> × <paramref name="direction"/>, still pulled to the lane.</summary>
    public void MovePlatform(float speed, float direction)
    {
        if (player.thisBody.OrNull() is not { } body)
            return;
        var dt = player.Clock.Delta;
        var p = body.Position;
        body.MovePosition(new Vector3(p.X + dt * direction * speed, p.Y, p.Z + dt * ZVector() * LanePullWalking));
    }

    /// <summary>"WalkType" while the locomotion state plays: 1 run, 0 walk toward the facing, -1 walk backwards.</summary>
    public void SetWalkType()
    {
        if (!player.stateInfo.Is(Anim.States.Move) || player.thisAnimation.OrNull() is not { } animation)
            return;
        float walkType;
        if (!player.isCantRun && !IsAiming())
            walkType = 1;
        else
            walkType = Horizontal() == player.aimDirection ? 0 : -1;
        animation.Set(Anim.Parameters.WalkType, walkType);
    }

    float Horizontal() => player.playerInputControls.OrNull()?.InputHorizontalValue() ?? 0;
}
