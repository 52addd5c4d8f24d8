using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>
/// A symbol tile whose whole behaviour is its animation machine's: this component only tells the machine whether the
/// tile is deadly, when the player steps on, whether he is still standing there, and, when he revives, to bring
/// the tile back to rest. What a deadly tile does under him (crack and fall away) is the machine's clip.
/// </summary>
public sealed class EgyptPlatfom2 : Component
{
    /// <summary>The machine's parameters.</summary>
    public const string DeathParameter = "isDeathPlatform", StepTrigger = "step", StayParameter = "onTriggerStay", IdleTrigger = "setIdle";

    /// <summary>Stepping on the tile is fatal: the machine lets it fall.</summary>
    public bool isDeathPlatform;

    /// <summary>The tile's machine, on this node unless set.</summary>
    public AnimationMachine? animator;

    protected override void OnCreate()
    {
        animator ??= Node.Get<AnimationMachine>();
        animator.OrNull()?.Set(DeathParameter, isDeathPlatform);
    }

    protected override void OnEnable() => Player.OnReviveAction += setDefaultPosition;

    protected override void OnDisable() => Player.OnReviveAction -= setDefaultPosition;

    // A reactivated machine starts over, parameters and all, so the bool is given again before its first step.
    protected override void OnStart() => animator.OrNull()?.Set(DeathParameter, isDeathPlatform);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        World.Log.Debug("PlayerGrounCheck");
        animator.OrNull()?.Trigger(StepTrigger);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            animator.OrNull()?.Set(StayParameter, true);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            animator.OrNull()?.Set(StayParameter, false);
    }

    /// <summary>The revive broadcast's listener: the tile goes back to rest, whatever it was doing.</summary>
    public void setDefaultPosition()
    {
        if (!animator.Exists())
            return;
        // The hero who fell with the tile sent no leave.
        animator.Set(StayParameter, false);
        animator.Trigger(IdleTrigger);
    }
}
