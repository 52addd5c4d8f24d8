using System.Numerics;
using Vexholt.Engine.Scenes;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// Jumping straight up, dropping through a platform to the lane in front of or behind it, and jumping off a ladder.
/// A running jump leaves the ground in the step it is pressed; a standing one at its clip's take-off event.
/// </summary>
public sealed class PlayerJumping(Player player)
{
    public readonly Player player = player;

    /// <summary>The body capsule has the ground friction; each swap happens once.</summary>
    public bool setGroundMaterial;

    /// <summary>Lane-change tests in a jump: close to the new lane, and a lane that moved far, units.</summary>
    const float NearNewLane = 1;

    const float FarLaneChange = 2;

    /// <summary>Downward speed forced on a jump that reached a far lane, so it lands there instead of floating over.</summary>
    const float LaneLandingSpeed = -1.5f;

    /// <summary>Upward speed of a jump down, so the drop clears the platform's edge.</summary>
    const float JumpDownLift = 3;

    /// <summary>How far in front of a ladder the player lands when it jumps off, units along -z.</summary>
    const float LadderLeave = 0.7f;

    /// <summary>A drop was made with the jump input still held since; it must be let go before the next.</summary>
    bool jumpedDown;

    public void PlayerJump()
    {
        var animation = player.thisAnimation.OrNull();
        var body = player.thisBody.OrNull();
        var climber = player.playerLadderClimb;
        var v = Vertical();

        if (climber is { isStayOnLadderTriger: true } && Is(player.animatorHashTag_Climb) && player.ladderTriger.OrNull() is { noJump: true })
            return;

        animation?.Set(Anim.Parameters.VectorY, body?.Velocity.Y ?? 0);
        AddExtraGravity(body);
        setPhisicMaterials();
        animation?.Set(Anim.Parameters.Jump, PlayerInputControls.isJumpPressed);

        FollowLaneChange(animation, body);
        if (!PlayerInputControls.isJumpPressed)
            jumpedDown = false;

        if (player.isCantJump || !PlayerInputControls.isJumpPressed || Is(player.animatorHashTag_jump)
            || (Is(player.animatorHashTag_Climb) && v != 0))
            return;

        var stuck = player.playerSatDown?.SatDownStuck ?? false;
        if (player.isGrounded && v >= 0 && !stuck)
        {
            if (Is(player.animatorHashTag_noMove) || Is(player.animatorHashTag_SatDown))
                return;
            if (Is(player.animatorHashTag_Move) && !PlayerInputControls.isShootPressed)
            {
                animation?.Play(Anim.States.JumpUp, Anim.Layers.Base);
                Jumping();
            }
            else
            {
                var crouched = animation?.ReadBool(Anim.Parameters.SatDown) ?? false;
                animation?.Play(crouched ? Anim.States.JumpUp : Anim.States.StartJump, Anim.Layers.Base);
            }
            return;
        }

        if (player.isGrounded && player.currentPlatform.OrNull() is { IsHaveLowerPlatform: true } platform && (v < 0 || stuck)
            && !player.isGroundedOnItem && !player.StayOnNoJumpDownTrigger && !jumpedDown)
        {
            // One press, one drop: a frame of two steps would otherwise drop twice, a lane past the floor below.
            jumpedDown = true;
            if (body is not null)
                body.Velocity = new Vector3(0, JumpDownLift, 0);
            animation?.Play(Anim.States.JumpUp, Anim.Layers.Base);
            if (platform.JumpDownVector < 0)
                player.currentGroundPosition += platform.JumpDownDistance;
            else
            {
                if (platform.JumpDownVector > 0)
                    player.PlaySound(player.playerSounds?.StartJumpSound, 0.05f);
                player.currentGroundPosition -= platform.JumpDownDistance;
            }
            return;
        }

        if (Is(player.animatorHashTag_Climb))
            LeaveLadder(animation, body);
    }

    void AddExtraGravity(Engine.Physics.Body? body)
    {
        if (player.ExtraGravity > 0 && !player.isGrounded && body is { IsKinematic: false, UseGravity: true })
            body.Velocity -= new Vector3(0, player.ExtraGravity * player.Clock.Delta, 0);
    }

    /// <summary>A jump that changes lanes lands on the new one: near it, a far change is pulled down.</summary>
    void FollowLaneChange(Engine.Animation.AnimationMachine? animation, Engine.Physics.Body? body)
    {
        if (Is(player.animatorHashTag_jump) && player.currentGroundPosition != player.lastGroundPosition)
        {
            animation?.Set(Anim.Parameters.GroundChanged, true);
            var z = player.Node.Position.Z;
            if (MathF.Abs(player.currentGroundPosition - z) < NearNewLane
                && MathF.Abs(player.currentGroundPosition - player.lastGroundPosition) > FarLaneChange)
            {
                if (body is not null && body.Velocity.Y > LaneLandingSpeed)
                    body.Velocity = new Vector3(0, LaneLandingSpeed, 0);
                player.lastGroundPosition = player.currentGroundPosition;
            }
            return;
        }
        player.lastGroundPosition = player.currentGroundPosition;
        animation?.Set(Anim.Parameters.GroundChanged, false);
    }

    void LeaveLadder(Engine.Animation.AnimationMachine? animation, Engine.Physics.Body? body)
    {
        if (player.capsuleCollider.Exists())
            player.capsuleCollider.IsTrigger = false;
        if (body is not null)
        {
            body.UseGravity = true;
            body.Rotation = Rotations.Yaw(player.aimDirection * 90);
            var p = body.Position;
            body.Position = new Vector3(p.X, p.Y, p.Z - LadderLeave);
        }
        player.currentGroundPosition = player.Node.Position.Z;
        animation?.Play(Anim.States.IdleTakeAim, Anim.Layers.Base);
        animation?.Set(Anim.Parameters.Climb, false);
        animation?.Set(Anim.Parameters.ClimbSpeed, 0f);
    }

    /// <summary>The jump impulse: straight up at <see cref="Player.JumpHeight"/>, only from the ground and not while pressing down.</summary>
    public void Jumping()
    {
        player.PlaySound(player.playerSounds?.StartJumpSound, 0.05f);
        if (!player.isGrounded || Vertical() < 0 || player.thisBody.OrNull() is not { } body)
            return;
        var h = player.playerInputControls.OrNull()?.InputHorizontalValue() ?? 0;
        // A running jump gets its sideways motion from the movement's position moves, so only a standing one keeps its drift.
        body.Velocity = new Vector3(h != 0 ? 0 : body.Velocity.X, player.JumpHeight, 0);
    }

    /// <summary>Ground friction on the ground, the slippery one in the air, so the player never sticks to walls mid-jump.</summary>
    public void setPhisicMaterials()
    {
        if (player.capsuleCollider.OrNull() is not { } capsule)
            return;
        capsule.Radius = player.defaultCapsuleRadius;
        var inAir = !player.isGrounded || Is(player.animatorHashTag_jump);
        if (inAir && setGroundMaterial)
        {
            capsule.Material = player.jumpPhisicMaterial;
            setGroundMaterial = false;
        }
        else if (!inAir && !setGroundMaterial)
        {
            capsule.Material = player.groundPhisicMaterial;
            setGroundMaterial = true;
        }
    }

    bool Is(int tagHash) => player.BaseStateIs(tagHash);

    float Vertical() => player.playerInputControls.OrNull()?.InputVerticalValue() ?? 0;
}
