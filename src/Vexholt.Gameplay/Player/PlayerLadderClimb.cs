using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// Climbing ladders rung by rung inside a ladder volume. The climb state of layer 0 carries the climb: while it plays
/// the body is kinematic and moved along the ladder; gravity is off from the first rung until the player leaves.
/// </summary>
public sealed class PlayerLadderClimb(Player player)
{
    public readonly Player player = player;

    /// <summary>The current ladder is metal, for its step sounds.</summary>
    public bool isMetalLader;

    /// <summary>The player is inside a ladder volume.</summary>
    public bool isStayOnLadderTriger;

    /// <summary>Climbing speed, units per second; a hair under 1.6 so a rung's clip ends on the rung.</summary>
    public float speed = 1.599f;

    /// <summary>Vertical input beyond which the player climbs, -1..1.</summary>
    const float ClimbInput = 0.8f;

    public void Climb()
    {
        var body = player.thisBody.OrNull();
        var climbing = player.BaseStateIs(player.animatorHashTag_Climb);
        // A body left kinematic by a climb would hang in the air for good: only the climb state keeps it so.
        if (!climbing && body is { IsKinematic: true })
            body.IsKinematic = false;

        if (player.BaseStateIs(player.animatorHashTag_jump))
        {
            if (body is not null)
                body.UseGravity = true;
            return;
        }
        if (player.State(Anim.Layers.LadderGrenade).HasTag(player.animatorHashTag_GrenadeThrow))
            return;
        if (!isStayOnLadderTriger || player.ladderTriger.OrNull() is not { } ladder)
        {
            IgnoreClimb();
            return;
        }
        if (!player.isGrounded)
            player.playerPositionOnCurrentGround = player.Node.Position.Y;
        if (body is not null)
            body.IsKinematic = climbing;
        if (player.State(Anim.Layers.Reload).HasTag(player.animatorHashTag_reloadGun) || !player.groundCheck.Exists() || body is null)
            return;

        var v = player.playerInputControls?.InputVerticalValue() ?? 0;
        var feet = player.groundCheck.Position.Y;
        if (v > ClimbInput)
        {
            Stop(body);
            if (player.isGrounded && ladder.Node.Position.Y < feet)
                return;
            if (ladder.LastStepPosition.OrNull() is { } top && top.Position.Y <= feet)
            {
                if (!body.UseGravity)
                    SetGroundPosition();
                return;
            }
            if (!climbing)
            {
                Rustle(0.03f);
                if (ladder.FirstStepPosition.OrNull() is { } bottom)
                    body.Position = bottom.Position;
            }
            ClimpUp();
        }
        else if (v < -ClimbInput)
        {
            Stop(body);
            if (player.isGrounded)
            {
                if (ladder.Node.Position.Y > feet)
                {
                    CanselClimb();
                    return;
                }
                Rustle(0.03f);
                if (ladder.LastStepPosition.OrNull() is { } top)
                    body.Position = top.Position;
            }
            ClimbDown();
        }
        else if (climbing && ladder.FirstStepPosition.OrNull() is { } bottom && bottom.Position.Y >= feet)
            CanselClimb();
        else if (ClimbSpeed is var rung and not 0)
        {
            // Input released between rungs: finish the rung, to stop at the next rung event.
            var p = body.Position;
            body.Position = new Vector3(ladder.ladderPosition.X, p.Y + rung * player.Clock.Delta * speed, ladder.ladderPosition.Z);
        }
    }

    float ClimbSpeed => player.thisAnimation.OrNull()?.ReadFloat(Anim.Parameters.ClimbSpeed) ?? 0;

    public void ClimpUp() => ClimbStep(1);

    public void ClimbDown() => ClimbStep(-1);

    void ClimbStep(int direction)
    {
        if (player.ladderTriger.OrNull() is not { } ladder || player.thisBody.OrNull() is not { } body)
            return;
        var animation = player.thisAnimation.OrNull();
        animation?.Play(Anim.States.Empty, Anim.Layers.UpperBody);
        animation?.Set(Anim.Parameters.Climb, true);
        animation?.Play(Anim.States.Climb, Anim.Layers.Base);
        if (direction > 0)
            animation?.Set(Anim.Parameters.ClimbDirection, 1f);
        animation?.Set(Anim.Parameters.ClimbSpeed, (float)direction);
        body.UseGravity = false;
        var p = body.Position;
        body.MovePosition(new Vector3(ladder.ladderPosition.X, p.Y + direction * player.Clock.Delta * speed, ladder.ladderPosition.Z));
        body.Rotation = ladder.Node.Rotation;
    }

    /// <summary>Climbing out at the top: the player stands on the ladder's ground place, facing its aim.</summary>
    public void SetGroundPosition()
    {
        var animation = player.thisAnimation.OrNull();
        animation?.Play(Anim.States.Empty, Anim.Layers.UpperBody);
        animation?.Play(Anim.States.Climb, Anim.Layers.Base);
        Rustle(0.1f);
        if (player.thisBody.OrNull() is { } body)
        {
            body.Rotation = Rotations.Yaw(player.aimDirection * 90);
            if (player.ladderTriger.OrNull()?.GroundPosition.OrNull() is { } ground)
                body.Position = ground.Position;
            body.UseGravity = true;
        }
        animation?.Set(Anim.Parameters.ClimbSpeed, 0f);
        animation?.Set(Anim.Parameters.Climb, false);
        animation?.Set(Anim.Parameters.AimDirrection, (float)player.aimDirection);
    }

    /// <summary>Leaving at the bottom, or down pressed at the foot of the ladder.</summary>
    public void CanselClimb()
    {
        var animation = player.thisAnimation.OrNull();
        if (animation?.ReadBool(Anim.Parameters.Climb) == true)
        {
            Rustle(0.05f);
            if (player.playerSatDown is not null)
                player.playerSatDown.isCantSatDown = true;
        }
        animation?.Play(Anim.States.Empty, Anim.Layers.UpperBody);
        if (player.thisBody.OrNull() is { } body)
        {
            body.Rotation = Rotations.Yaw(player.aimDirection * 90);
            body.UseGravity = true;
        }
        animation?.Play(Anim.States.IdleTakeAim, Anim.Layers.Base);
        animation?.Set(Anim.Parameters.Climb, false);
        animation?.Set(Anim.Parameters.ClimbSpeed, 0f);
        player.StartCanselClimbDelay();
    }

    /// <summary>Outside every ladder volume: a climb still playing lets go, and the body is a body again.</summary>
    public void IgnoreClimb()
    {
        var body = player.thisBody.OrNull();
        if (body is { IsKinematic: true })
            body.IsKinematic = false;
        if (!player.BaseStateIs(player.animatorHashTag_Climb))
            return;
        var animation = player.thisAnimation.OrNull();
        animation?.Set(Anim.Parameters.ClimbSpeed, 0f);
        if (body is not null)
        {
            body.UseGravity = true;
            body.Rotation = Rotations.Yaw(player.aimDirection * 90);
        }
        animation?.Set(Anim.Parameters.Climb, false);
    }

    /// <summary>A rung reached: with no vertical input the climber stops on it, leading with the other leg next time.</summary>
    public void ClimbAnimEvent(string value)
    {
        var left = value == Anim.Events.LeftRung;
        if (!left && value != Anim.Events.RightRung)
            return;
        if ((player.playerInputControls?.InputVerticalValue() ?? 0) != 0 || player.thisAnimation.OrNull() is not { } animation)
            return;
        animation.Set(Anim.Parameters.LadderClimbUpLeg, left ? 0f : 1f);
        animation.Set(Anim.Parameters.ClimbSpeed, 0f);
    }

    /// <summary>A ladder step, alternating two clips (metal ones on a metal ladder).</summary>
    public void ClimbSoundEvent()
    {
        if (player.playerSounds.OrNull() is not { } sounds)
            return;
        AudioClipPair(sounds, out var first, out var second);
        player.PlaySound(sounds.ClimbSoundVar ? second : first, 0.05f);
        sounds.ClimbSoundVar = !sounds.ClimbSoundVar;
    }

    void AudioClipPair(PlayerSounds sounds, out Engine.Audio.AudioClip? first, out Engine.Audio.AudioClip? second)
    {
        first = isMetalLader ? sounds.ClimbMetalSound_1 : sounds.ClimbSound_1;
        second = isMetalLader ? sounds.ClimbMetalSound_2 : sounds.ClimbSound_2;
    }

    void Rustle(float share) => player.PlaySound(player.playerSounds?.ClotheSound_1, share);

    static void Stop(Body body)
    {
        if (body.Velocity != Vector3.Zero)
            body.Velocity = Vector3.Zero;
    }
}
