using Vexholt.Engine.Routines;

namespace Vexholt.Gameplay.Players;

// Clip events of movement and climbing, and the routine that follows a climb.
public sealed partial class Player
{
    /// <summary>Seconds of game time after a climb ends in which down does not crouch.</summary>
    const float CancelClimbSatDownBlock = 0.25f;

    /// <summary>Clip event: the impulse of a standing jump.</summary>
    public void Jumping() => playerJumping?.Jumping();

    /// <summary>Clip event: a landing's rustle.</summary>
    public void EndJumping() => PlaySound(playerSounds?.ClotheSound_1, 0.1f);

    /// <summary>Clip event: a ladder step's sound, alternating two clips.</summary>
    public void ClimbSoundEvent() => playerLadderClimb?.ClimbSoundEvent();

    /// <summary>Clip event: a rung reached, "L1" or "R1".</summary>
    public void ClimbAnimEvent(string value) => playerLadderClimb?.ClimbAnimEvent(value);

    /// <summary>Blocks crouching for a moment after a climb ends.</summary>
    public void StartCanselClimbDelay() => StartRoutine(CanselClimbDelay());

    IEnumerator<Wait> CanselClimbDelay()
    {
        yield return Wait.Seconds(CancelClimbSatDownBlock);
        if (playerSatDown is not null)
            playerSatDown.isCantSatDown = false;
    }
}
