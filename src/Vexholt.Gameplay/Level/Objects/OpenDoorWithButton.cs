using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// A sliding door a switch opens or closes: its door moves straight between two end positions at
/// <see cref="speed"/>. The latest request wins; a request that changes nothing plays no sound but finishes a
/// stopped move. A light at the door shines while it moves and stays on once it is open.
/// </summary>
public sealed class OpenDoorWithButton : Component, IButtonAction
{
    public Node? openPosition, closePosition;

    /// <summary>The moving door.</summary>
    public Node? DoorObject;

    public Light? Doorlight;

    public bool lightIsNull;

    /// <summary>Units a second.</summary>
    public float speed = 5f;

    public AudioClip? OpenSound;

    public bool DoorIsopen;

    protected override void OnCreate()
    {
        lightIsNull = !Doorlight.Exists();
        if (!lightIsNull)
            Doorlight!.Enabled = false;
    }

    public void Action(bool open)
    {
        StopAllRoutines();
        if (open != DoorIsopen && OpenSound is not null)
            SoundManager.instance.OrNull()?.PlayOneShot(OpenSound, 1);
        DoorIsopen = open;
        var target = open ? openPosition : closePosition;
        if (target.Exists())
            StartRoutine(ActionRoutine(target, speed, open), nameof(ActionRoutine));
    }

    /// <summary>Routine: the door slides to <paramref name="target"/>, a frame at a time.</summary>
    public IEnumerator<Wait> ActionRoutine(Node target, float speed, bool open)
    {
        if (!lightIsNull && Doorlight.Exists())
            Doorlight.Enabled = true;
        while (DoorObject.Exists() && Vector3.Distance(DoorObject.Position, target.Position) > 0.1f)
        {
            DoorObject.Position = FloorButton.MoveTowards(DoorObject.Position, target.Position, speed * Clock.Delta);
            yield return Wait.Frame;
        }
        if (!open && !lightIsNull && Doorlight.Exists())
            Doorlight.Enabled = false;
    }
}
