using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level.Loot;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>
/// A loose prop with no strength: every accepted hit knocks it away from the player, shakes the camera and drops a
/// copy of its loot; with <see cref="HideAfterDestroy"/> it is removed 2 to 3 s after a hit.
/// </summary>
public sealed class SimpleDamage : PropDamage
{
    public Body? ThisBody;

    public bool HideAfterDestroy;

    /// <summary>Only kicks move it; other hits do nothing at all.</summary>
    public bool DestroyOnlyKick;

    /// <summary>Camera shake per hit.</summary>
    public float shake;

    /// <summary>Hit effect.</summary>
    public Template? particle;

    public Template? LootObject;

    protected override void OnCreate()
    {
        base.OnCreate();
        ThisBody ??= Node.Get<Body>();
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        if (DestroyOnlyKick && !iskicked)
            return;
        if (particle is not null)
            World.Pool.Spawn(particle, Node.Position);
        if (DamageSader is not null)
            Flash(0.2f);
        Shake(shake);
        if (ThisBody.Exists())
        {
            ThisBody.IsKinematic = false;
            var from = MyPlayerSettings.instance.OrNull()?.player.OrNull()?.Node.Position ?? hitPoint;
            ThisBody.AddImpulse(addForse * AwayFrom(from));
        }
        if (LootObject is not null)
            World.Pool.Spawn(LootObject, Node.Position, Node.Rotation).Get<IlootCollect>()?.SetAlive(Node.Position.Z);
        if (HideAfterDestroy)
            StartRoutine(DestroyRoutine(), nameof(DestroyRoutine));
    }

    /// <summary>Routine: after a random 2 to 3 s the prop is removed; the first of several to end removes it.</summary>
    public IEnumerator<Wait> DestroyRoutine()
    {
        yield return Wait.Seconds(World.Random.Range(2f, 3f));
        Node.Destroy();
    }
}
