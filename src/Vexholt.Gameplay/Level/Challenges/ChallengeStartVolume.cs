using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Level.Challenges;

/// <summary>
/// What the timed level and the room challenge share: a volume that starts its challenge the first time the player
/// walks in, and one countdown of <see cref="MaxTime"/> game seconds, stepped with the physics.
/// </summary>
public abstract class ChallengeStartVolume : Component
{
    /// <summary>The challenge's own pop-up; the HUD's challenge pop-up when unset.</summary>
    public GameMessagesText? messageText;

    /// <summary>Game seconds allowed.</summary>
    public float MaxTime = 60;

    /// <summary>The player has walked in; later entries are ignored.</summary>
    public bool isStarted;

    public bool timerIsRunning;
    public float timeRemaining = 10;

    /// <summary>Whole seconds last written to the countdown; -1 before the first.</summary>
    public float OldSeconds = -1;

    public string SceneName = "";

    /// <summary>The challenge itself, from its opening on; started under <see cref="RoutineName"/>.</summary>
    protected abstract IEnumerator<Wait> Run();

    protected abstract string RoutineName { get; }

    /// <summary>Writes the countdown for <paramref name="seconds"/> where this challenge shows it.</summary>
    protected abstract void ShowCountdown(float seconds);

    protected override void OnStart()
    {
        SceneName = World.Scenes.Active.Name;
        timerIsRunning = false;
        timeRemaining = MaxTime;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isStarted || !ChallengeCountdown.Starts(other))
            return;
        isStarted = true;
        OldSeconds = -1;
        WriteCountdown(MaxTime);
        StartRoutine(Run(), RoutineName);
    }

    /// <summary>One step of the running countdown; true once it stands at 0, which it then shows.</summary>
    protected bool CountDown()
    {
        if (timeRemaining > 0)
        {
            timeRemaining -= Clock.Delta;
            WriteCountdown(timeRemaining);
            return false;
        }
        WriteCountdown(0);
        return true;
    }

    /// <summary>The countdown's text is only built when its whole seconds change.</summary>
    protected void WriteCountdown(float seconds)
    {
        if (ChallengeCountdown.Changed(ref OldSeconds, seconds))
            ShowCountdown(seconds);
    }
}
