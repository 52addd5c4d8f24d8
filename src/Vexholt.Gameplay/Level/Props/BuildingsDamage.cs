using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>A fragment of a building that breaks loose when hit.</summary>
public sealed class BuildingsDamage : Component
{
    /// <summary>Its surface kind for footsteps, a GroundSoundEnum value of the platform volumes.</summary>
    public int Sound;
}
