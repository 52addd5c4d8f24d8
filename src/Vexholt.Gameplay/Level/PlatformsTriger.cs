using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Level.Props;
using Vexholt.Gameplay.Weapons;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level;

/// <summary>
/// The surface volume of a <see cref="Platform"/>: whatever enters it takes the platform's lane. The player also takes
/// the platform itself, the surface kind for footsteps and the foot placement; aliens take the ground kind; grenades
/// and sliding props only the lane. Leaving changes nothing: the volume entered last stays in force.
/// </summary>
public sealed class PlatformsTriger : Component
{
    /// <summary>Surface kinds the footsteps are chosen by.</summary>
    public enum GroundSoundEnum
    {
        Grass = 0,
        Wood = 1,
        Metal = 2,
        Stone = 3,
        Snow = 4,
    }

    /// <summary>The owning platform; written by the platform at its creation.</summary>
    public Platform? platform;

    public GroundSoundEnum GroundSound;

    /// <summary>The volume's own box, looked up at creation; the player keeps it as the surface he stands in.</summary>
    public BoxCollider? boxCollider;

    protected override void OnCreate() => boxCollider = Node.Get<BoxCollider>();

    /// <summary>What takes the platform's lane: the feet of the player and the aliens, grenades and moving props.</summary>
    static readonly string[] LaneTakers = [Tags.PlayerGrounCheck, Tags.EnemyGrounCheck, Tags.Grenade, Tags.MovingAndDamageObjects];

    protected override IReadOnlyList<string> TriggerTags => LaneTakers;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!platform.Exists())
            return;
        var lane = platform.LaneDepth;
        switch (other.Node.Tag)
        {
            case Tags.PlayerGrounCheck:
                if (LevelPlayer.Of(other) is not { } player)
                    return;
                FootPlacement.Apply(player, platform.groundType);
                player.platformTrigger = boxCollider;
                player.currentGroundPosition = lane;
                player.currentPlatform = platform;
                player.currentPlatformSound = GroundSound;
                break;
            case Tags.EnemyGrounCheck:
                other.Node.Root.Get<EnemyBehaviour>().OrNull()?.setGroundSettings(lane, platform.groundType);
                break;
            case Tags.Grenade:
                if (other.Node.Get<Grenade>().OrNull() is { } grenade)
                    grenade.currentGroundPosition = lane;
                break;
            case Tags.MovingAndDamageObjects:
                if (other.Node.Get<ZvectorTrigger>().OrNull()?.movingAndDamageObjects.OrNull() is { } prop)
                    prop.currentGroundPosition = lane;
                break;
        }
    }
}
