using Vexholt.Engine.Audio;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// Two platforms that go up and down against each other, swapping every <see cref="SwapSeconds"/>; a switch stops
/// them for good 2 s after it is worked.
/// </summary>
public sealed class movingPlatforms : Component, IButtonAction
{
    /// <summary>Seconds between two swaps, and the platforms' speed, units a second.</summary>
    public const float SwapSeconds = 3f, Speed = 2f;

    /// <summary>Seconds from the switch to the stop.</summary>
    public const float StopDelay = 2f;

    public Node? Platform1, Platform2;

    /// <summary>Only their heights are used: the upper and the lower stop.</summary>
    public Node? positionUp, positionDwn;

    public AudioClip? PlatformSound, PlatformStopSound;

    public AudioSource? PlatformAudioSourse;

    /// <summary>Game time of the next swap.</summary>
    public float PlatformTimer;

    /// <summary>True while <see cref="Platform1"/> goes up.</summary>
    public bool direction;

    public bool isActive = true;

    protected override void OnCreate()
    {
        if (!positionUp.Exists() || !positionDwn.Exists())
            return;
        if (Platform1.Exists())
            Platform1.Position = Platform1.Position with { Y = positionDwn.Position.Y };
        if (Platform2.Exists())
            Platform2.Position = Platform2.Position with { Y = positionUp.Position.Y };
    }

    protected override void OnStep()
    {
        if (!isActive || !positionUp.Exists() || !positionDwn.Exists())
            return;
        var now = Clock.Now;
        if (PlatformTimer < now)
        {
            direction = !direction;
            PlatformTimer = now + SwapSeconds;
            if (PlatformAudioSourse.Exists())
            {
                PlatformAudioSourse.Stop();
                PlatformAudioSourse.PlayOneShot(PlatformSound, 1);
            }
        }
        var up = positionUp.Position.Y;
        var down = positionDwn.Position.Y;
        var step = Speed * Clock.Delta;
        Move(Platform1, direction ? up : down, step);
        Move(Platform2, direction ? down : up, step);
    }

    public void Action(bool open) => StartRoutine(StopPlatform(), nameof(StopPlatform));

    /// <summary>Routine: the stop, <see cref="StopDelay"/> after the switch.</summary>
    public IEnumerator<Wait> StopPlatform()
    {
        yield return Wait.Seconds(StopDelay);
        PlatformAudioSourse.OrNull()?.PlayOneShot(PlatformStopSound, 1);
        isActive = false;
    }

    /// <summary>Moves a node's height toward <paramref name="y"/> by at most <paramref name="step"/>, never past it.</summary>
    public static void Move(Node? platform, float y, float step)
    {
        if (!platform.Exists())
            return;
        var p = platform.Position;
        var d = y - p.Y;
        platform.Position = p with { Y = MathF.Abs(d) <= step ? y : p.Y + MathF.Sign(d) * step };
    }
}
