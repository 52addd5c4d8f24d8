using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// A floor plate: the player's feet on it sink it, and once it is down, after <see cref="actionDelayTime"/>, it
/// switches its target. Stepping off lets it rise and cancels a switch still pending; it never switches back.
/// </summary>
public sealed class FloorButton : Component
{
    /// <summary>Seconds between the feet arriving (or leaving) and the plate starting to move.</summary>
    public const float Delay = 0.2f;

    /// <summary>Speed of the plate, units a second.</summary>
    public const float Speed = 1f;

    /// <summary>The object carrying the target's <see cref="IButtonAction"/>.</summary>
    public Node? ActionObject;

    /// <summary>Where the plate rests when pushed down.</summary>
    public Node? pushPosition;

    public IButtonAction? buttonAction;

    /// <summary>The plate's rest position, taken at creation.</summary>
    public Vector3 defaultPosition;

    /// <summary>The value handed to the target.</summary>
    public bool actionOpen;

    public AudioClip? SoundDown, SoundUp;

    /// <summary>Seconds between the plate reaching the bottom and the switch.</summary>
    public float actionDelayTime = 0.5f;

    protected override void OnCreate()
    {
        if (ActionObject.Exists())
            buttonAction = ActionObject.Get<IButtonAction>();
        defaultPosition = Node.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.PlayerGrounCheck)
            return;
        StopAllRoutines();
        StartRoutine(PushRoutine(), nameof(PushRoutine));
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag != Tags.PlayerGrounCheck)
            return;
        StopAllRoutines();
        StartRoutine(SetDefaultRoutine(), nameof(SetDefaultRoutine));
    }

    /// <summary>Routine: down to <see cref="pushPosition"/>, then the switch.</summary>
    public IEnumerator<Wait> PushRoutine()
    {
        yield return Wait.Seconds(Delay);
        Play(SoundDown);
        var target = pushPosition.Exists() ? pushPosition.Position : defaultPosition;
        while (Vector3.Distance(Node.Position, target) > 0.001f)
        {
            Node.Position = MoveTowards(Node.Position, target, Speed * Clock.Delta);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(actionDelayTime);
        // The scene must give the target its interface; a plate without one has nothing to switch.
        buttonAction.OrNull()?.Action(actionOpen);
    }

    /// <summary>Routine: back up to the rest position.</summary>
    public IEnumerator<Wait> SetDefaultRoutine()
    {
        yield return Wait.Seconds(Delay);
        Play(SoundUp);
        while (Vector3.Distance(Node.Position, defaultPosition) > 0.001f)
        {
            Node.Position = MoveTowards(Node.Position, defaultPosition, Speed * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    static void Play(AudioClip? clip)
    {
        if (clip is not null)
            SoundManager.instance.OrNull()?.PlayOneShot(clip, 1);
    }

    /// <summary>From <paramref name="from"/> toward <paramref name="to"/> by at most <paramref name="step"/>, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        var length = d.Length();
        return length <= step || length < 1e-6f ? to : from + d / length * step;
    }
}
