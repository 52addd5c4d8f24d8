using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// A lift between a lower and an upper floor. Called, it waits, sounds its start, runs at <see cref="speed"/> with its
/// run loop, an arrow on its screen and its alarm active, and stops within 0.1 of the floor with its stop sound.
/// An unpowered lift's screen is black and its switches do not call it. Its sources start silent: it is heard where
/// the alarm zone on its object raises them.
/// </summary>
public sealed class LiftAction : Component
{
    /// <summary>Source 0 plays the run loop, source 1 the one-shots.</summary>
    public const int LoopSource = 0, OneShotSource = 1;

    /// <summary>Distances to a floor, units: within <see cref="ArrivedWithin"/> the lift is there; beyond <see cref="FarFrom"/> it sounds its start.</summary>
    public const float ArrivedWithin = 0.1f, FarFrom = 0.5f;

    /// <summary>Seconds before the start sound, then before the run.</summary>
    public const float StartDelay = 0.2f, RunDelay = 0.4f;

    /// <summary>Seconds each arrow frame shows.</summary>
    public const float ArrowFrameSeconds = 0.4f;

    /// <summary>The lift tutorial prompt is showing; the first hit on a call switch ends it.</summary>
    public bool tutorialActive;

    /// <summary>Element 0 the lower floor, element 1 the upper.</summary>
    public List<Node> floorsList = [];

    public AudioSource[] audioSource = [];

    /// <summary>The alarm, active while the lift runs.</summary>
    public AllarmTrigger? allarmTrigger;

    public AudioClip? liftStartSound, liftStopSound, liftBeepSound;

    /// <summary>The lift's screen: its texture shows the idle picture or the arrows, its colour the power.</summary>
    public MeshRenderer? screenRenderer;

    /// <summary>The idle picture, and a 2 × 2 sheet of arrows: the row at offset 0 up, at 0.5 down; two frames a row.</summary>
    public Texture? idleTexture, moveTexture;

    public bool isStarted;

    public Material? DamageSader, DefaultSader;

    public MeshRenderer? thisRenderer;

    /// <summary>Units a second.</summary>
    public float speed = 1f;

    /// <summary>The screen's powered colour, taken at creation.</summary>
    public Color defaultEcranColor;

    /// <summary>The lift is powered.</summary>
    public bool isLiftWork = true;

    Material? screen;
    readonly List<AudioSource> found = [];

    protected override void OnCreate()
    {
        screen = screenRenderer.OrNull()?.Material;
        defaultEcranColor = screen?.Color ?? Color.White;
        found.Clear();
        Node.GetAll(found);
        audioSource = [.. found];
        DefaultSader = thisRenderer.OrNull()?.SharedMaterial;
        ShowIdle();
        foreach (var source in audioSource)
            source.Volume = 0;
        if (isLiftWork)
            setLiftON();
        else
            setLiftOFF();
    }

    /// <summary>Sends the lift to the upper floor, or the lower; what was running stops. Callers test the power.</summary>
    public void Action(bool up)
    {
        StopAllRoutines();
        if (floorsList.Count < 2)
            return;
        StartRoutine(ActionRoutine(floorsList[up ? 1 : 0], speed), nameof(ActionRoutine));
    }

    public bool isStayOnPosition(bool up) => floorsList.Count >= 2 && GetDistance(floorsList[up ? 1 : 0]) <= ArrivedWithin;

    public float GetDistance(Node floor) => MathF.Abs(Node.Position.Y - floor.Position.Y);

    public void setLiftON()
    {
        if (screen is not null)
            screen.Color = defaultEcranColor;
    }

    public void setLiftOFF()
    {
        if (screen is not null)
            screen.Color = new Color(0, 0, 0, 1);
    }

    /// <summary>Routine: the flash of the lift when its switch is hit.</summary>
    public IEnumerator<Wait> SetMaterial()
    {
        SetLook(DamageSader);
        yield return Wait.Seconds(0.1f);
        SetLook(DefaultSader);
    }

    /// <summary>Routine: the run to <paramref name="target"/>'s height, a physics step at a time.</summary>
    public IEnumerator<Wait> ActionRoutine(Node target, float speed)
    {
        isStarted = false;
        if (GetDistance(target) > FarFrom)
        {
            yield return Wait.Seconds(StartDelay);
            PlayOnce(liftStartSound);
        }
        while (true)
        {
            if (GetDistance(target) <= ArrivedWithin)
            {
                if (isStarted)
                {
                    PlayOnce(liftStopSound);
                    isStarted = false;
                    if (allarmTrigger.Exists())
                        allarmTrigger.isActive = false;
                }
                ShowIdle();
                if (Source(LoopSource) is { IsPlaying: true } loop)
                {
                    loop.Volume = 0;
                    loop.Stop();
                }
                yield break;
            }
            if (!isStarted)
            {
                yield return Wait.Seconds(RunDelay);
                Source(LoopSource)?.Play();
                isStarted = true;
                StartRoutine(ScreenAnimation(target.Position.Y > Node.Position.Y), nameof(ScreenAnimation));
                if (allarmTrigger.Exists())
                    allarmTrigger.isActive = true;
            }
            var p = Node.Position;
            Node.Position = FloorButton.MoveTowards(p, new Vector3(p.X, target.Position.Y, p.Z), speed * Clock.StepSeconds);
            yield return Wait.Step;
        }
    }

    /// <summary>Routine: the arrows, two frames turn about, while the lift runs.</summary>
    public IEnumerator<Wait> ScreenAnimation(bool isMoveUp)
    {
        if (screen is not null)
        {
            screen.Texture = moveTexture;
            screen.TextureScale = new Vector2(0.5f, 0.5f);
        }
        PlayOnce(liftBeepSound);
        var row = isMoveUp ? 0f : 0.5f;
        var frame = false;
        while (isStarted)
        {
            if (screen is not null)
                screen.TextureOffset = new Vector2(frame ? 0 : 0.5f, row);
            frame = !frame;
            yield return Wait.Seconds(ArrowFrameSeconds);
        }
    }

    void ShowIdle()
    {
        if (screen is null)
            return;
        screen.Texture = idleTexture;
        screen.TextureScale = Vector2.One;
        screen.TextureOffset = Vector2.Zero;
    }

    AudioSource? Source(int index) => index < audioSource.Length && audioSource[index].Exists() ? audioSource[index] : null;

    void PlayOnce(AudioClip? clip)
    {
        if (clip is not null)
            Source(OneShotSource)?.PlayOneShot(clip, 1);
    }

    void SetLook(Material? material)
    {
        if (material is not null && thisRenderer.Exists())
            thisRenderer.SharedMaterial = material;
    }
}
