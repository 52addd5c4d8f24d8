using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>
/// A kill volume: the player or an alien that enters takes a wound no health survives; a coin or a crate that
/// falls in is gone for good (destroyed, not pooled). Each kind can be let through.
/// </summary>
public sealed class deathTrigger : Component
{
    /// <summary>Damage of the kill, far above any health.</summary>
    public const int KillDamage = 10000;

    public bool Player = true;
    public bool enemy = true;
    public bool Gcoin = true;
    public bool WoodBox = true;

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Node.Tag;
        if ((tag == Tags.Player && Player) || (tag == Tags.Enemy && enemy))
        {
            IEntityInterface? entity = tag == Tags.Player ? LevelPlayer.Of(other) : other.Node.GetInParents<IEntityInterface>();
            // An object without an entity, or one whose wound fails, is let be: the volume never stops the game.
            try
            {
                if (entity.Exists())
                    entity.Wound(other.Node.Position, KillDamage, 0, false);
            }
            catch (Exception failure)
            {
                World.Log.Debug($"deathTrigger: the wound of {other.Node.Name} failed: {failure.Message}");
            }
        }
        if ((tag == Tags.Gcoin && Gcoin) || (tag == Tags.WoodBox && WoodBox))
            other.Node.Root.Destroy();
    }
}
