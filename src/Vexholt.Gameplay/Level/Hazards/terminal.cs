using System.Numerics;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Level.Camera;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>
/// The turrets' control desk. The first hit shuts its turrets down for good; a second later it blows up, its screen
/// turns to noise and its keyboard falls off. Later hits only flash it.
/// </summary>
#pragma warning disable CS8981 // The level content names the control desk in lower case.
public sealed class terminal : Component, IEntityInterface
#pragma warning restore CS8981
{
    /// <summary>The renderers' own materials, read at creation.</summary>
    public Material? Defaultbody, DefaultEcran, DefaultKeyboard;

    /// <summary>The screen's emission colour at creation; the flicker adds to it.</summary>
    public Color defaultColor;

    /// <summary>The keyboard's body, kinematic until the blast.</summary>
    public Body? keyboard;

    /// <summary>The flash a hit shows for 0.1 s, and the broken screen's scrolling noise.</summary>
    public Material? DamageSader, NoiseEcranMat;

    public MeshRenderer? RendererBody, RendererKeyboard, RendererEcran;

    public AudioClip? kickSound, explosionSound;

    public Template? kickParticle, explosionParticle;

    /// <summary>The health collider's node; effects appear at its placement.</summary>
    public Node? Healf;

    public bool isDestroed;

    /// <summary>The turrets it controls; empty slots are skipped.</summary>
    public turel? turel, turel2, turel3;

    /// <summary>The screen's flicker now, added to each channel.</summary>
    public float randomOffset;

    /// <summary>Largest flicker, and the noise's scroll range.</summary>
    public const float FlickerRange = 0.1f, NoiseScroll = 0.5f;

    protected override void OnCreate()
    {
        Defaultbody = RendererBody.OrNull()?.SharedMaterial;
        DefaultKeyboard = RendererKeyboard.OrNull()?.SharedMaterial;
        // The screen flickers on a copy of its own, so other screens keep their glow.
        if (RendererEcran.Exists())
        {
            DefaultEcran = RendererEcran.Material;
            defaultColor = DefaultEcran?.Emission ?? Color.Black;
        }
    }

    protected override void OnStep()
    {
        if (isDestroed)
        {
            if (NoiseEcranMat is not null)
                NoiseEcranMat.TextureOffset = new Vector2(0, World.Random.Range(0, NoiseScroll));
            return;
        }
        randomOffset = World.Random.Range(0, FlickerRange);
        if (DefaultEcran is not null)
            DefaultEcran.Emission = new Color(defaultColor.R + randomOffset, defaultColor.G + randomOffset, defaultColor.B + randomOffset, 1);
    }

    /// <summary>Any hit, whatever its damage: a knock, a flash, and the first one shuts the turrets down.</summary>
    public void Wound(Vector3 hitPoint, int damage, float addForse, bool isKicked)
    {
        SoundManager.instance.OrNull()?.PlayOneShot(kickSound, 1f);
        GameCamera.Registered(World).OrNull()?.Shake(0.1f);
        Effect(kickParticle);
        StartRoutine(SetMaterial(), nameof(SetMaterial));
    }

    IEnumerator<Wait> SetMaterial()
    {
        Show(DamageSader, DamageSader, DamageSader);
        yield return Wait.Seconds(0.1f);
        if (isDestroed)
        {
            Show(Defaultbody, DefaultKeyboard, NoiseEcranMat);
            yield break;
        }
        turel.OrNull()?.deactivate();
        turel2.OrNull()?.deactivate();
        turel3.OrNull()?.deactivate();
        isDestroed = true;
        Show(Defaultbody, DefaultKeyboard, DefaultEcran);
        yield return Wait.Seconds(1f);
        Effect(explosionParticle);
        SoundManager.instance.OrNull()?.PlayOneShot(explosionSound, 0.7f);
        GameCamera.Registered(World).OrNull()?.Shake(1f);
        Show(Defaultbody, DefaultKeyboard, NoiseEcranMat);
        if (keyboard.Exists())
        {
            keyboard.IsKinematic = false;
            keyboard.UseGravity = true;
        }
    }

    void Show(Material? body, Material? keys, Material? screen)
    {
        if (RendererBody.Exists() && body is not null)
            RendererBody.SharedMaterial = body;
        if (RendererKeyboard.Exists() && keys is not null)
            RendererKeyboard.SharedMaterial = keys;
        if (RendererEcran.Exists() && screen is not null)
            RendererEcran.SharedMaterial = screen;
    }

    void Effect(Template? effect)
    {
        if (effect is null)
            return;
        var at = Healf.OrNull() ?? Node;
        World.Pool.Spawn(effect, at.Position, at.Rotation);
    }

    public void SetAlive(EnemySpawner? spawner) { }

    public void Death(Vector3 hitPoint, int damage, float addForse) { }

    public void setIdleBehaviour(bool value) { }
}
