using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>
/// A floor tile marked with a symbol. The controller makes it safe or deadly; stepping on a deadly one sets off the
/// broadcast, on which the tiles collapse after a short random delay, and come back up by their own clip: a dip
/// when stepped on, a fall out of the floor, a rest below, a rise back.
/// </summary>
public sealed class EgyptPlatfom : Component
{
    /// <summary>Stepping on it is fatal.</summary>
    public bool isDeathPlatform;

    /// <summary>It collapses on the broadcast even when safe.</summary>
    public bool hideIfWrongPlatform = true;

    public string symbol = "";

    /// <summary>Its trigger, which the controller cycles so the tile sees again whoever stands on it.</summary>
    public BoxCollider? trigger;

    /// <summary>The part that moves: the slab, its collider and its model.</summary>
    public Node? slab;

    /// <summary>The engraved symbol, lit while the tile is safe.</summary>
    public MeshRenderer? glyph;

    /// <summary>The symbol's look while the tile is safe and while it is deadly.</summary>
    public Material? safeGlyph, deadlyGlyph;

    public AudioClip? stepSound, moveSound;

    /// <summary>The clip: depth of a step's dip and of the fall, seconds of the fall, of the rest below and of the rise.</summary>
    public float stepDip = 0.06f, fallDepth = 7f, fallSeconds = 0.7f, restSeconds = 2.5f, riseSeconds = 1.2f;

    /// <summary>Longest random wait before a collapse, seconds.</summary>
    public const float MaxCollapseDelay = 0.5f;

    /// <summary>The clip is taking the tile down or bringing it back.</summary>
    public bool isCollapsed;

    /// <summary>Collapses begun so far.</summary>
    public int Collapses { get; private set; }

    Vector3 restPosition;

    protected override void OnCreate()
    {
        trigger ??= Node.Get<BoxCollider>();
        if (slab.Exists())
            restPosition = slab.LocalPosition;
    }

    protected override void OnEnable() => EgyptPlatformsMine.OnEgyptPlatformAction += StartPanel;

    protected override void OnDisable() => EgyptPlatformsMine.OnEgyptPlatformAction -= StartPanel;

    protected override void OnFrame()
    {
        var look = isDeathPlatform ? deadlyGlyph : safeGlyph;
        if (glyph.Exists() && look is not null && !ReferenceEquals(glyph.SharedMaterial, look))
            glyph.SharedMaterial = look;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        World.Log.Debug("PlayerGrounCheck");
        Step();
        if (isDeathPlatform)
            EgyptPlatformsMine.TriggerEvent();
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        World.Log.Debug("PlayerGrounCheck");
        Step();
    }

    /// <summary>The broadcast's listener.</summary>
    public void StartPanel()
    {
        if (hideIfWrongPlatform || isDeathPlatform)
            StartRoutine(StartAnimation(), nameof(StartAnimation));
    }

    IEnumerator<Wait> StartAnimation()
    {
        yield return Wait.Seconds(World.Random.Range(0, MaxCollapseDelay));
        if ((hideIfWrongPlatform || isDeathPlatform) && !isCollapsed)
            StartRoutine(Collapse(), nameof(Collapse));
    }

    void Step()
    {
        if (isCollapsed || !slab.Exists())
            return;
        SoundManager.instance.OrNull()?.PlayOneShot(stepSound, 1f);
        StartRoutine(Dip(), nameof(Dip));
    }

    IEnumerator<Wait> Dip()
    {
        for (var t = 0f; t < 0.2f && !isCollapsed; t += Clock.Delta)
        {
            Place(-stepDip * MathF.Sin(t / 0.2f * MathF.PI));
            yield return Wait.Step;
        }
        if (!isCollapsed)
            Place(0);
    }

    /// <summary>The tile's collapse clip: a shudder, the fall, the rest below, the rise back into the floor.</summary>
    IEnumerator<Wait> Collapse()
    {
        isCollapsed = true;
        Collapses++;
        StopRoutines(nameof(Dip));
        SoundManager.instance.OrNull()?.PlayOneShot(moveSound, World.Random.Range(0.2f, 1f));
        for (var t = 0f; t < 0.25f; t += Clock.Delta)
        {
            Place(-0.04f * MathF.Sin(t * 90));
            yield return Wait.Step;
        }
        for (var t = 0f; t < fallSeconds; t += Clock.Delta)
        {
            var k = t / fallSeconds;
            Place(-fallDepth * k * k);
            yield return Wait.Step;
        }
        Place(-fallDepth);
        yield return Wait.Seconds(restSeconds);
        SoundManager.instance.OrNull()?.PlayOneShot(moveSound, 0.4f);
        for (var t = 0f; t < riseSeconds; t += Clock.Delta)
        {
            var k = t / riseSeconds;
            Place(-fallDepth * (1 - k * (2 - k)));
            yield return Wait.Step;
        }
        Place(0);
        isCollapsed = false;
    }

    void Place(float drop)
    {
        if (slab.Exists())
            slab.LocalPosition = restPosition + new Vector3(0, drop, 0);
    }
}
