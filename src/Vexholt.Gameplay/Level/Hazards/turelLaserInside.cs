using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>The volume the beam sweeps: tells its turret whether the player's hit box is in it.</summary>
public sealed class turelLaserInside : Component
{
    public turel? turel;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.PlayerHealf && turel.Exists())
            turel.PlierInsideLaser = true;
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag == Tags.PlayerHealf && turel.Exists())
            turel.PlierInsideLaser = false;
    }
}
