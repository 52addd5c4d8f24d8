using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Props;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// A lift's call switch, shot or kicked (or walked into, when <see cref="trigerEnterDetect"/> is set): a powered lift
/// goes to the floor it is not at, and the next hit sends it back. Its first hit ends the lift tutorial prompt.
/// </summary>
public sealed class CallLiftTrigger : PropDamage
{
    /// <summary>The scene object of the lift tutorial prompt, found by name.</summary>
    public const string TutorialObjectName = "showTutorTextTriggerLift";

    public const float HitShake = 0.1f;

    public LiftAction? LiftAction;

    /// <summary>The floor the lift goes to next: true the upper.</summary>
    public bool up;

    /// <summary>Walking into the switch's volume calls the lift too.</summary>
    public bool trigerEnterDetect;

    /// <summary>The lift is sent once at the start of the level.</summary>
    public bool PlayOnStart;

    public AudioClip? kickSound;

    protected override void OnStart()
    {
        // After every object's creation, so the lift has taken its screen's colour first.
        if (!LiftAction.Exists())
            return;
        if (PlayOnStart && LiftAction.isLiftWork)
            LiftAction.Action(up);
        if (LiftAction.isLiftWork)
            LiftAction.setLiftON();
        else
            LiftAction.setLiftOFF();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player && trigerEnterDetect && LiftAction.Exists() && LiftAction.isLiftWork)
            LiftAction.Action(up);
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        if (LiftAction.Exists() && LiftAction.tutorialActive)
        {
            World.Find(TutorialObjectName).OrNull()?.SetActive(false);
            var hud = GameManager.instance.OrNull()?.gameUICanvas.OrNull();
            hud?.MobileTutorialPanel.OrNull()?.SetActive(false);
            hud?.TutorialPanel.OrNull()?.SetActive(false);
            LiftAction.tutorialActive = false;
        }
        Play(kickSound, 1);
        Shake(HitShake);
        Flash(0.1f);
        if (!LiftAction.Exists())
            return;
        if (LiftAction.isLiftWork)
        {
            if (LiftAction.isStayOnPosition(up))
                up = !up;
            LiftAction.Action(up);
            up = !up;
        }
        else
            LiftAction.setLiftOFF();
        LiftAction.StartRoutine(LiftAction.SetMaterial(), nameof(LiftAction.SetMaterial));
    }
}
