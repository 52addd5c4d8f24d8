using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level;
using Vexholt.Gameplay.Level.Props;

namespace Vexholt.Gameplay.Players;

/// <summary>A foot's trigger ball: a footstep sounds when it touches ground, at most one per <see cref="StepGap"/> for both feet.</summary>
public sealed class FootStepSoundTrigger : Component
{
    /// <summary>0 right foot, any other value left foot.</summary>
    public int LegID;

    /// <summary>Game time before which no ground step sounds; shared by both feet.</summary>
    public static float footSoundTimer;

    /// <summary>Seconds between two ground steps.</summary>
    const float StepGap = 0.2f;

    Player? player;

    protected override void OnTriggerEnter(Collider other)
    {
        player ??= Node.GetInParents<Player>();
        if (player.OrNull()?.playerSounds.OrNull() is not { } sounds)
            return;
        var tag = other.Node.Tag;
        if (tag == Game.Tags.DestroyBuildingPart)
        {
            if (other.Node.GetInParents<BuildingsDamage>() is { } part)
                sounds.PlayFootSound(part.Sound, LegID);
        }
        else if (tag == Game.Tags.WoodBox)
            sounds.PlayFootSound((int)PlatformsTriger.GroundSoundEnum.Wood, LegID);
        else if ((tag == Game.Tags.Items || tag == Game.Tags.Ground) && footSoundTimer < Clock.Now)
        {
            footSoundTimer = Clock.Now + StepGap;
            sounds.PlayFootSound((int)player!.currentPlatformSound, LegID);
        }
    }
}
