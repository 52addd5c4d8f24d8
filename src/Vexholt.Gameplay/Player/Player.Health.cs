using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

// Wounds, death and the floating numbers: everything that hurts the player ends in Wound.
public sealed partial class Player
{
    /// <summary>Sideways push of a death off a ladder, newton seconds.</summary>
    const float DeathPush = 300;

    /// <summary>Ragdoll weights a death fades to: the limbs nearly free, the muscles nearly slack.</summary>
    const float DeadPinWeight = 0.1f;

    const float DeadMuscleWeight = 0.01f;

    /// <summary>How fast the ragdoll weights fade after a death, per second.</summary>
    const float RagdollFadePerSecond = 0.8f;

    readonly List<Collider> gunColliders = [];

    /// <summary>The player's spawn reset; the player has none.</summary>
    public void SetAlive(EnemySpawner? spawner)
    {
    }

    public void setIdleBehaviour(bool value)
    {
    }

    /// <summary>
    /// A hit: the damage grows by the difficulty, armour takes it first and health the rest, the HUD and a floating
    /// number follow, and below 1 health the player dies. The push is fixed, so <paramref name="addForse"/> and
    /// <paramref name="iskicked"/> change nothing.
    /// </summary>
    public void Wound(Vector3 hitPoint, int damage, float addForse, bool iskicked)
    {
        var game = GameManager.instance.OrNull();
        var hud = game?.gameUICanvas.OrNull();
        damage += (game?.Difficulty ?? 0) * 10;

        thisAnimation.OrNull()?.Set(Anim.Parameters.WoundDirection, IsHitFromFront(hitPoint) ? -1f : 1f);

        if (woundLight.Exists())
        {
            if (!woundLight.Node.ActiveSelf)
                woundLight.Node.SetActive(true);
            woundLight.SetDamage();
        }

        if (playerArmor.Exists())
            playerArmor.ArmorRecoveryTimer = Clock.Now + playerArmor.ArmorRecoveryTime;

        if (Armor >= 1)
        {
            Armor -= damage;
            if (Armor < 0)
            {
                // What the armour could not hold goes on to health.
                damage = -Armor;
                Armor = 0;
            }
            else
                damage = 0;
            hud?.SetArmorText(Armor);
            hud?.ArmorLayout.OrNull()?.Wound(Armor);
        }

        if (Healf >= 1)
        {
            PlaySound(playerSounds?.WoundSound, 0.3f);
            playerWound?.Wound(hitPoint, addForse);
            Healf -= damage;
            hud?.SetHealfText(Healf);
            hud?.HealthLayout.OrNull()?.Wound(Healf);
        }

        HpSpawn(Healf / 10);

        if (Healf < 1)
            Death(hitPoint, damage, addForse);
    }

    /// <summary>The hit lies on the side the body faces; the facing is the sign of the body rotation's y.</summary>
    bool IsHitFromFront(Vector3 hitPoint)
    {
        var facing = (thisBody.OrNull()?.Rotation ?? Node.Rotation).Y;
        var x = Node.Position.X;
        return (hitPoint.X < x && facing < 0) || (hitPoint.X > x && facing > 0);
    }

    /// <summary>The end of the player, once: the death pose or a limp ragdoll, the death sequence, the gun dropped.</summary>
    public void Death(Vector3 hitPoint, int damage, float addForse)
    {
        if (isDead)
            return;
        if (!isDeathOnWater)
        {
            PlaySound(playerSounds?.DeathSound, 0.3f);
            thisAnimation.OrNull()?.Trigger(Anim.Parameters.Death);
            if (ragdollRig.Exists())
                ragdollRig.State = RagdollState.Dead;
        }
        isDead = true;

        if (BaseStateIs(animatorHashTag_Climb))
        {
            if (thisBody.Exists())
            {
                thisBody.UseGravity = true;
                thisBody.IsKinematic = false;
            }
            StopAllRoutines();
            if (ragdollRig.Exists())
            {
                ragdollRig.Mode = RagdollMode.Active;
                ragdollRig.PinWeight = DeadPinWeight;
                ragdollRig.MuscleWeight = DeadMuscleWeight;
            }
            thisAnimation.OrNull()?.Set(Anim.Parameters.Climb, false);
            World.Log.Debug("DEATH");
        }
        else
        {
            thisBody.OrNull()?.AddImpulse(new Vector3(hitPoint.X > Node.Position.X ? -DeathPush : DeathPush, 0, 0));
            StopAllRoutines();
            if (ragdollRig.Exists())
            {
                ragdollRig.Mode = RagdollMode.Active;
                StartRoutine(FadeOutPinWeight(DeadPinWeight));
                StartRoutine(FadeOutMuscleWeight(DeadMuscleWeight));
            }
        }

        var weapons = WeaponsManager.instance.OrNull();
        if (weapons is not null)
            weapons.LastSelectedGunName = weapons.currentGunName;
        GameManager.instance.OrNull()?.DeathScreen();
        SoundManager.instance.OrNull()?.FadeMusic();
        SetGunPhisics();
        AimSprite.OrNull()?.Destroy();
        AimSpriteDefault.OrNull()?.Destroy();

        var store = World.Store;
        store.SetInt(StoreKeys.DeathCount, store.GetInt(StoreKeys.DeathCount) + 1);

        if (weapons is not null)
        {
            // The bullets left in the magazines go back to the reserves; the magazines refill when the panel is set up again.
            weapons.ReturnMagazinesToReserves();
            World.Log.Debug($"SecondaryGunAmmoCount={weapons.SecondaryGunAmmoCount}");
        }
    }

    /// <summary>The gun falls from the hand as a loose physics object.</summary>
    void SetGunPhisics()
    {
        if (WeaponsManager.instance.OrNull()?.currentGunObject.OrNull() is not { } gun)
            return;
        gun.SetActive(true);
        gun.SetParent(null);
        if (gun.Get<Body>() is { } body)
            body.IsKinematic = false;
        gun.GetAllInChildren(gunColliders, includeInactive: true);
        foreach (var collider in gunColliders)
            collider.Enabled = true;
        gunColliders.Clear();
    }

    IEnumerator<Wait> FadeOutPinWeight(float target)
    {
        while (ragdollRig.Exists() && ragdollRig.PinWeight > target)
        {
            ragdollRig.PinWeight = MathF.Max(target, ragdollRig.PinWeight - RagdollFadePerSecond * Clock.FrameDelta);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> FadeOutMuscleWeight(float target)
    {
        while (ragdollRig.Exists() && ragdollRig.MuscleWeight > target)
        {
            ragdollRig.MuscleWeight = MathF.Max(target, ragdollRig.MuscleWeight - RagdollFadePerSecond * Clock.FrameDelta);
            yield return Wait.Frame;
        }
    }

    /// <summary>A floating number over the player.</summary>
    public void HpSpawn(int hp)
    {
        if (hpPopUp is null)
            return;
        var at = hpPopUpSpawnPosition.OrNull()?.Position ?? Node.Position;
        var node = World.Pool.Spawn(hpPopUp, at, Quaternion.Identity);
        node.Get<hpPopUp>()?.SetStart(hp, 0, hpRandomPosition);
    }

    /// <summary>A one-shot through the scene's sound player.</summary>
    internal void PlaySound(Engine.Audio.AudioClip? clip, float volumeShare)
    {
        if (clip is null || SoundManager.instance.OrNull() is not { } sound)
            return;
        sound.PlayOneShot(clip, (playerSounds?.PlayerSoudndVolume ?? 1) * volumeShare);
    }
}
