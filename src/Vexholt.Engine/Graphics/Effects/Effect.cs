using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Graphics.Effects;

/// <summary>
/// The root of a pooled effect. Each time its node is spawned (made active) it restarts every part in its tree:
/// particle emitters, trails, beams, light blinks, floating texts. Once every part has finished it gives its node
/// back to the pool, so a recipe is spawned and forgotten. Looping parts finish when <see cref="Lifetime"/> runs out
/// or <see cref="Stop"/> is called.
/// </summary>
public sealed class Effect : Component
{
    readonly List<IEffectPart> parts = [];
    bool partsFound;
    bool stopping;

    /// <summary>Seconds after which every part is told to finish; 0 lets looping parts run until <see cref="Stop"/>.</summary>
    public float Lifetime;

    /// <summary>Gives the node back to the pool once finished; off, the node stays, done, until played again.</summary>
    public bool DespawnWhenDone = true;

    /// <summary>Seconds of game time since it last started.</summary>
    public float Age { get; private set; }

    /// <summary>Every part has finished.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The parts found in the effect's tree, in tree order.</summary>
    public IReadOnlyList<IEffectPart> Parts
    {
        get
        {
            FindParts();
            return parts;
        }
    }

    protected internal override void OnEnable() => Play();

    /// <summary>Starts every part over.</summary>
    public void Play()
    {
        FindParts();
        Age = 0;
        IsDone = false;
        stopping = false;
        for (var i = 0; i < parts.Count; i++)
            parts[i].Restart();
    }

    /// <summary>Makes nothing new; the effect goes once what shows has run out.</summary>
    public void Stop()
    {
        stopping = true;
        for (var i = 0; i < parts.Count; i++)
            parts[i].Finish();
    }

    // After every part's frame: emitters and trails were advanced by the drawing of the frame before.
    protected internal override void OnLateFrame()
    {
        if (IsDone)
            return;
        Age += Clock.FrameDelta;
        if (!stopping && Lifetime > 0 && Age >= Lifetime)
            Stop();
        for (var i = 0; i < parts.Count; i++)
            if (!parts[i].IsFinished)
                return;
        IsDone = true;
        if (DespawnWhenDone)
            World.Pool.Despawn(Node);
    }

    void FindParts()
    {
        if (partsFound)
            return;
        partsFound = true;
        Node.GetAllInChildren(parts, includeInactive: true);
    }
}
