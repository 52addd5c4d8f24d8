using Vexholt.Engine.Animation;
using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Enemies;

/// <summary>
/// Lights a melee alien's swing trail for the drive of a strike: the attack clip's <see cref="SweepEvent"/> switches
/// the trail on and it goes off <see cref="Seconds"/> later by itself, so a strike cut short by a hit or a death never
/// leaves it drawing. The ribbon already laid fades on its own.
/// </summary>
public sealed class StrikeTrail : Component
{
    /// <summary>The clip event at the start of a strike's drive, after the wind-up.</summary>
    public const string SweepEvent = "StrikeSweep";

    /// <summary>The ribbon on the striking limb.</summary>
    public Trail? Trail;

    /// <summary>The machine whose clips carry the event.</summary>
    public AnimationMachine? Machine;

    /// <summary>Game seconds the trail is laid after the event: the drive of the strike.</summary>
    public float Seconds = 0.18f;

    /// <summary>Game time at which the trail stops being laid.</summary>
    float offAt;

    Action<EventArgument>? onSweep;

    protected override void OnCreate()
    {
        onSweep = _ => Sweep();
        Machine.OrNull()?.On(SweepEvent, onSweep);
        if (Trail.Exists())
            Trail.Emitting = false;
    }

    protected override void OnDestroy()
    {
        if (onSweep is not null)
            Machine.OrNull()?.Off(SweepEvent, onSweep);
    }

    protected override void OnDisable()
    {
        if (Trail.Exists())
            Trail.Emitting = false;
    }

    /// <summary>The strike's drive begins: lay the trail for <see cref="Seconds"/>.</summary>
    public void Sweep()
    {
        if (!Trail.Exists())
            return;
        Trail.Emitting = true;
        offAt = Clock.Now + Seconds;
    }

    protected override void OnFrame()
    {
        if (Trail.Exists() && Trail.Emitting && Clock.Now >= offAt)
            Trail.Emitting = false;
    }
}
