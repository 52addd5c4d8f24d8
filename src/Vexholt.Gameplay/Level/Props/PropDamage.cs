using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Level.Props;

/// <summary>
/// What every breakable prop shares: hits arrive as <see cref="IEntityInterface.Wound"/> (the other three operations
/// do nothing on a prop), a flash swaps the renderer to the damage material and back, and a push on x throws the prop
/// away from the hit.
/// </summary>
public abstract class PropDamage : Component, IEntityInterface
{
    public Material? DefaultSader;

    /// <summary>The flash material.</summary>
    public Material? DamageSader;

    public MeshRenderer? thisRenderer;

    public void SetAlive(EnemySpawner? spawner) { }

    public abstract void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked);

    public void Death(Vector3 hitPoint, int damage, float addForse) { }

    public void setIdleBehaviour(bool value) { }

    protected override void OnCreate()
    {
        thisRenderer ??= Node.GetInChildren<MeshRenderer>(includeInactive: true);
        DefaultSader = thisRenderer.OrNull()?.SharedMaterial;
    }

    /// <summary>-1 when the player stands left of the prop, else +1.</summary>
    public int PlayerDirection() =>
        MyPlayerSettings.instance.OrNull()?.player.OrNull() is { } player && player.Node.Position.X < Node.Position.X ? -1 : 1;

    /// <summary>Routine: the damage material for <paramref name="seconds"/>, then the normal one.</summary>
    protected IEnumerator<Wait> FlashFor(float seconds)
    {
        SetLook(DamageSader);
        yield return Wait.Seconds(seconds);
        SetLook(DefaultSader);
    }

    protected void Flash(float seconds) => StartRoutine(FlashFor(seconds), nameof(FlashFor));

    protected void SetLook(Material? material)
    {
        if (material is not null && thisRenderer.Exists())
            thisRenderer.SharedMaterial = material;
    }

    /// <summary>An impulse of <paramref name="addForse"/> along x, away from the hit.</summary>
    protected void PushOnX(Body? body, Vector3 hitPoint, float addForse)
    {
        if (body.Exists())
            body.AddImpulse(new Vector3(hitPoint.X > Node.Position.X ? -addForse : addForse, 0, 0));
    }

    /// <summary>The unit vector from <paramref name="from"/> to the prop, or zero when they are 0.00001 or closer.</summary>
    protected Vector3 AwayFrom(Vector3 from)
    {
        var d = Node.Position - from;
        return d.Length() > 0.00001f ? Vector3.Normalize(d) : Vector3.Zero;
    }

    protected static void Play(AudioClip? clip, float volume)
    {
        if (clip is not null)
            SoundManager.instance.OrNull()?.PlayOneShot(clip, volume);
    }

    protected void Shake(float value) => MyPlayerSettings.instance.OrNull()?.gameCameraScript.OrNull()?.Shake(value);
}
