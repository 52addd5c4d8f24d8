using Vexholt.Engine.Audio;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Level.Objects;

/// <summary>
/// An alarm zone: while the player is inside, its object's sounds play, full on the zone's centre line and fading to
/// silence at its edges along x. They start only when he walks in while the zone is active, stop when he leaves, and
/// fall silent when he is revived.
/// </summary>
public sealed class AllarmTrigger : Component
{
    /// <summary>Every source on the zone's object, silent until the player is inside.</summary>
    public AudioSource[] audioSource = [];

    public Collider? thisCollider;

    /// <summary>The x of the zone's middle, half its width and its width, units.</summary>
    public float center, radius, size;

    /// <summary>Sounds start only while this is set; a lift sets it while it runs.</summary>
    public bool isActive = true;

    readonly List<AudioSource> found = [];

    protected override void OnCreate()
    {
        found.Clear();
        Node.GetAll(found);
        audioSource = [.. found];
        foreach (var source in audioSource)
            source.Volume = 0;
        thisCollider ??= FindTrigger();
        if (!thisCollider.Exists())
            return;
        var bounds = thisCollider.Bounds;
        center = bounds.Center.X;
        size = bounds.Max.X - bounds.Min.X;
        radius = size / 2;
    }

    protected override void OnEnable() => Player.OnReviveAction += stopSound;

    protected override void OnDisable() => Player.OnReviveAction -= stopSound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player || !isActive)
            return;
        foreach (var source in audioSource)
            if (source.Exists() && source.Enabled && !source.IsPlaying)
                source.Play();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != Tags.Player || radius <= 0)
            return;
        var player = MyPlayerSettings.instance.OrNull()?.player.OrNull();
        if (player is null)
            return;
        var dx = player.Node.Position.X - center;
        if (dx == 0)
            return;
        var volume = Math.Max(0, (radius - MathF.Abs(dx)) / radius);
        foreach (var source in audioSource)
            if (source.Exists())
                source.Volume = volume;
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        foreach (var source in audioSource)
            if (source.Exists() && source.IsPlaying)
                source.Stop();
    }

    /// <summary>Silences the zone; on the player's revive.</summary>
    public void stopSound()
    {
        // The revive is announced to every world; only this zone's own world is concerned.
        if (MyPlayerSettings.instance.OrNull() is { } settings && settings.World != World)
            return;
        foreach (var source in audioSource)
        {
            if (!source.Exists() || !source.IsPlaying)
                continue;
            source.Volume = 0;
            source.Stop();
        }
    }

    /// <summary>The zone is the trigger on this object; a lift sharing it also stands on solid colliders.</summary>
    Collider? FindTrigger()
    {
        foreach (var component in Node.Components)
            if (component is Collider { IsTrigger: true } c)
                return c;
        return Node.Get<Collider>();
    }
}
