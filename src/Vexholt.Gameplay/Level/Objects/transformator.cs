using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Level.Props;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// The electric transformer that powers a lift. A hit on an idle one starts it: its electric hazards come on, its
/// parts flicker and its lift is powered. A hit on a working one shuts it down for good: its hazards go off 3 s later
/// and the flicker stops; the lift keeps its power.
/// </summary>
#pragma warning disable CS8981 // The game names the transformer in lower case, as its levels refer to it.
public sealed class transformator : PropDamage
#pragma warning restore CS8981
{
    /// <summary>The group of electric hazard volumes a transformer switches, found by name.</summary>
    public const string DeathTriggerObjectName = "ElectroDeathTrigerGROUP";

    public const float HitShake = 0.1f;

    /// <summary>Seconds between two flicker steps, drawn between these.</summary>
    public const float FlickerMin = 0.01f, FlickerMax = 0.2f;

    public AudioClip? DamageSound, TransformatorStopSound;

    /// <summary>The flicker material of the electric parts.</summary>
    public Material? ElectroBlinkSader;

    /// <summary>Shut down, for good.</summary>
    public bool isStoped;

    public bool isWorked = true;

    public Node? DeathTriger;

    /// <summary>Names of the scene objects whose renderers flicker.</summary>
    public List<string> blinkObjectsRendererName = [];

    public List<MeshRenderer> blinkObjectsRenderer = [];

    public List<Material?> blinkObjectsDefaultMat = [];

    /// <summary>The next flicker step puts the parts' own materials back.</summary>
    public bool SetDefault;

    /// <summary>Game time of the next flicker step.</summary>
    public float timer;

    public Node? TranformatorStopParticles, TranformatorStartParticles;

    /// <summary>The lift this transformer powers.</summary>
    public LiftAction? liftAction;

    /// <summary>Hidden when the transformer starts.</summary>
    public Node? HideObject;

    protected override void OnCreate()
    {
        base.OnCreate();
        TranformatorStopParticles.OrNull()?.SetActive(false);
        TranformatorStartParticles.OrNull()?.SetActive(false);
        DeathTriger = World.Find(DeathTriggerObjectName);
        if (!isWorked)
            DeathTriger.OrNull()?.SetActive(false);
        foreach (var name in blinkObjectsRendererName)
        {
            if (World.Find(name)?.Get<MeshRenderer>() is { } renderer)
                blinkObjectsRenderer.Add(renderer);
            else
                World.Log.Info($"flicker part '{name}' is not in the scene");
        }
        foreach (var renderer in blinkObjectsRenderer)
            blinkObjectsDefaultMat.Add(renderer.SharedMaterial);
    }

    protected override void OnStep()
    {
        if (!isWorked || isStoped || Clock.Now <= timer)
            return;
        for (var i = 0; i < blinkObjectsRenderer.Count; i++)
            if (blinkObjectsRenderer[i].Exists())
                blinkObjectsRenderer[i].SharedMaterial = SetDefault ? blinkObjectsDefaultMat[i] : ElectroBlinkSader;
        SetDefault = !SetDefault;
        timer = Clock.Now + World.Random.Range(FlickerMin, FlickerMax);
    }

    public override void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        Play(DamageSound, 1);
        Shake(HitShake);
        Flash(0.1f);
        if (!isWorked)
            StartRoutine(StartWork(), nameof(StartWork));
        else if (!isStoped)
            StartRoutine(Stop(), nameof(Stop));
    }

    /// <summary>Routine: 0.1 s later the hazards come on and the lift is powered.</summary>
    public IEnumerator<Wait> StartWork()
    {
        yield return Wait.Seconds(0.1f);
        isWorked = true;
        // The start sounds as the stop does: one clip for both.
        Play(TransformatorStopSound, 1);
        TranformatorStopParticles.OrNull()?.SetActive(true);
        DeathTriger.OrNull()?.SetActive(true);
        if (liftAction.Exists())
        {
            liftAction.isLiftWork = true;
            liftAction.setLiftON();
        }
        HideObject.OrNull()?.SetActive(false);
    }

    /// <summary>Routine: 1 s later the shutdown, 2 s after that the hazards off and the parts still.</summary>
    public IEnumerator<Wait> Stop()
    {
        yield return Wait.Seconds(1f);
        isStoped = true;
        Play(TransformatorStopSound, 1);
        TranformatorStopParticles.OrNull()?.SetActive(true);
        yield return Wait.Seconds(2f);
        DeathTriger.OrNull()?.SetActive(false);
        for (var i = 0; i < blinkObjectsRenderer.Count; i++)
            if (blinkObjectsRenderer[i].Exists())
                blinkObjectsRenderer[i].SharedMaterial = blinkObjectsDefaultMat[i];
    }
}
