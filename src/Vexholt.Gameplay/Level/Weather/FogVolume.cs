using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Weather;

/// <summary>
/// What both kinds of fog volume share: when the player walks in, the scene's fog start and end move toward this
/// volume's values, a little every frame (up at <see cref="speed"/> per second, down at 10), until they pass them,
/// another volume of the same kind is entered or the player dies. The fog keeps what it reached when he leaves.
/// A player who dies inside and is made anew elsewhere sends no leave, so a revive runs the leave step.
/// </summary>
public abstract class FogVolume : Component
{
    /// <summary>Units per second the fog falls toward a nearer value.</summary>
    public const float FallSpeed = 10f;

    /// <summary>False makes the volume switch the fog off for whatever enters.</summary>
    public bool fogEnable = true;

    public float StartDistance, EndDistance;

    /// <summary>Units per second the fog rises toward a farther value.</summary>
    public float speed = 10f;

    public bool started;

    /// <summary>This volume's identifier, unique in the run.</summary>
    public int TriggerId;

    static int lastId;

    /// <summary>The identifier of the volume of this kind entered last.</summary>
    protected abstract int ActualTriggerID { get; set; }

    protected override void OnCreate() => TriggerId = ++lastId;

    protected override void OnEnable() => Player.OnReviveAction += OnRevive;

    protected override void OnDisable() => Player.OnReviveAction -= OnRevive;

    /// <summary>The player is inside: a hook for the kind with set values.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnLeft() { }

    protected override void OnTriggerEnter(Collider other)
    {
        var look = World.Graphics.Look;
        if (!fogEnable)
        {
            look.FogEnabled = false;
            return;
        }
        if (other.Node.Tag != Tags.Player || LevelPlayer.Of(other) is not { isDead: false } || started)
            return;
        started = true;
        ActualTriggerID = TriggerId;
        OnStarted();
        if (StartDistance > look.FogStart)
            StartRoutine(Move(start: true, up: true));
        else if (StartDistance < look.FogStart)
            StartRoutine(Move(start: true, up: false));
        if (EndDistance > look.FogEnd)
            StartRoutine(Move(start: false, up: true));
        else if (EndDistance < look.FogEnd)
            StartRoutine(Move(start: false, up: false));
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (fogEnable && other.Node.Tag == Tags.Player)
            Leave();
    }

    void OnRevive()
    {
        if (started)
            Leave();
    }

    void Leave()
    {
        started = false;
        OnLeft();
    }

    /// <summary>One of the four routines: the fog start or end, up or down; the first change at once, the last may overshoot by a frame's.</summary>
    IEnumerator<Wait> Move(bool start, bool up)
    {
        var look = World.Graphics.Look;
        while (true)
        {
            var change = (up ? speed : -FallSpeed) * Clock.Delta;
            if (start)
                look.FogStart += change;
            else
                look.FogEnd += change;
            yield return Wait.Frame;
            var value = start ? look.FogStart : look.FogEnd;
            var target = start ? StartDistance : EndDistance;
            if ((up ? target <= value : target >= value) || TriggerId != ActualTriggerID || LevelPlayer.Find(World) is not { isDead: false })
                yield break;
        }
    }
}
