using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level.Props;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// A wheel valve: every shot or kick turns it one step, thins its steam and switches its targets; on its last step
/// the steam, its hazards, its warning lamps and its alarm go off for good. Every hit counts, whatever its damage.
/// </summary>
public sealed class Valve : PropDamage
{
    /// <summary>Seconds one turning step lasts, and degrees it turns the wheel each physics step.</summary>
    public const float TurnSeconds = 0.5f, TurnPerStep = -5f;

    /// <summary>Particles each step takes off the steam's maximum.</summary>
    public const int SteamPerStep = 100;

    /// <summary>Seconds a lamp stays dark, then lit.</summary>
    public const float BlinkSeconds = 0.5f;

    public const float HitShake = 0.1f;

    public AudioClip? DamageSound, RotateSound;

    /// <summary>Warning lamps that blink until the valve is fully turned.</summary>
    public List<Light> lampList = [];

    /// <summary>The steam.</summary>
    public List<ParticleEmitter> particlesList = [];

    /// <summary>The hazard volumes the steam keeps alive.</summary>
    public List<BoxCollider> deathTriggersList = [];

    /// <summary>The object whose <see cref="IButtonAction"/> each step switches; none: those on the valve's own object.</summary>
    public Node? action;

    /// <summary>Turning steps, and those done.</summary>
    public int MaxRotate;

    public int CurRotate;

    /// <summary>Fully turned: the lamps are dark for good.</summary>
    public bool isLightDisabled;

    /// <summary>The first lamp's intensity at creation.</summary>
    public float defaultLight;

    /// <summary>The alarm zone silenced on the last step.</summary>
    public AllarmTrigger? allarmTrigger;

    readonly List<IButtonAction> targets = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (lampList.Count > 0)
        {
            defaultLight = lampList[0].Intensity;
            StartRoutine(LightAnimation(), nameof(LightAnimation));
        }
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        Play(DamageSound, 1);
        Shake(HitShake);
        Flash(0.1f);
        if (CurRotate >= MaxRotate)
            return;
        Play(RotateSound, 1);
        CurRotate++;
        StartRoutine(Rotate(), nameof(Rotate));
    }

    /// <summary>Routine: one turning step, then the steam thins and the targets are switched.</summary>
    public IEnumerator<Wait> Rotate()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TurnPerStep * MathF.PI / 180f);
        var end = Clock.Now + TurnSeconds;
        while (Clock.Now < end)
        {
            Node.Rotation = Quaternion.Normalize(turn * Node.Rotation);
            yield return Wait.Step;
        }
        foreach (var steam in particlesList)
            if (steam.Exists())
                steam.MaxParticles = Math.Max(0, steam.MaxParticles - SteamPerStep);

        targets.Clear();
        (action.Exists() ? action : Node).GetAll(targets);
        foreach (var target in targets)
            target.Action(true);

        if (CurRotate < MaxRotate)
            yield break;
        foreach (var hazard in deathTriggersList)
            hazard.OrNull()?.Node.SetActive(false);
        foreach (var steam in particlesList)
            steam.OrNull()?.Node.SetActive(false);
        isLightDisabled = true;
        if (allarmTrigger.Exists() && allarmTrigger.audioSource.Length > 0 && allarmTrigger.audioSource[0] is { } siren)
        {
            siren.Stop();
            siren.Enabled = false;
        }
    }

    /// <summary>Routine: the lamps dark for half a second, lit for half a second, until the valve is fully turned.</summary>
    public IEnumerator<Wait> LightAnimation()
    {
        var dark = true;
        while (!isLightDisabled)
        {
            foreach (var lamp in lampList)
                if (lamp.Exists())
                    lamp.Intensity = dark ? 0 : defaultLight;
            dark = !dark;
            yield return Wait.Seconds(BlinkSeconds);
        }
        foreach (var lamp in lampList)
            if (lamp.Exists())
                lamp.Intensity = 0;
    }
}
