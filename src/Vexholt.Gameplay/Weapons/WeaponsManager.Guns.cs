using Vexholt.Engine.Animation;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Weapons;

// Making a gun or a grenade the one in hand, and the player's animations that go with it.
public sealed partial class WeaponsManager
{
    /// <summary>
    /// Makes the named gun the one in hand: its model replaces the last one on the player's hand, its figures and its
    /// slot become current. The gun already in hand is left alone, except during a revive, which builds it again. A
    /// name the catalogue does not hold changes nothing, and is reported unless it is empty.
    /// </summary>
    public void SetGun(string name)
    {
        if (string.IsNullOrEmpty(name))
            return;
        var game = GameManager.instance.OrNull();
        var reviving = game is { SetRevive: true };
        if (!reviving && currentGunObject.Exists() && !currentGunObject.IsDestroying && currentGunObject.Name == name)
            return;
        if (FindGun(name) is not { } gun)
        {
            World.Log.Error($"There is no gun named '{name}' in the catalogue.");
            return;
        }

        var player = MyPlayerSettings.instance.OrNull()?.player.OrNull();
        currentGunObject.OrNull()?.Destroy();
        currentGunObject = null;
        if (player is not null)
        {
            var locator = gun.hand == WeaponInfo.HandEnum.Left ? player.LeftHandGunLockator : player.RightHandGunLockator;
            var model = gun.gunTemplate is not null ? World.Create(gun.gunTemplate) : World.CreateNode(gun.name);
            model.Name = gun.name;
            if (locator.Exists())
                model.SetParent(locator, keepWorldPlacement: false);
            currentGunObject = model;
        }

        currentGunPreviewImage = gun.GunPreviewImage;
        currentGunShootSound = gun.shootSound;
        currentGunReloadSound = gun.reloadSound;
        currentGunStartShootDelay = gun.StartShootDelay;
        CurrentWeaponLocked = isWeaponLock(gun.unLockLevel, gun.name);
        CurrentUnlockLevel = gun.unLockLevel;
        currentGunHand = (int)gun.hand;
        currentGunName = gun.name;
        currentGunType = gun.gunType.ToString();
        currentGunLoadoutList = gun.loadout;
        currentDamage = gun.Damage;
        currentFireRate = gun.FireRate;
        currentRecoil = gun.Recoil;
        currentReloadSpeed = gun.ReloadSpeed;
        currentGunMagazineCapacity = gun.MagazineCapacity;
        currentGunCategory = gun.Category;
        currentGunBulletDamage = gun.Damage;
        World.Log.Debug($"SetGun {gun.name}: reserve {currentGunAmmoCount}, magazine {currentGunBulletOnMagazine}");

        if (player is null)
            return;
        player.GunWeightType = (int)gun.weight;
        player.weapon = currentGunObject.OrNull()?.GetInChildren<Weapon>(includeInactive: true);
        if (player.weapon is { } weapon)
        {
            weapon.BulletDensity = gun.FireRate;
            weapon.BulletSpeed = gun.bulletSpeed;
        }
        if (game is { isGameScene: true } && player.BaseStateIs(player.animatorHashTag_Climb))
            currentGunObject.OrNull()?.SetActive(false);
        StartRoutine(ChangeAnimationSet(gun.animationSet));
    }

    /// <summary>Takes the gun out of the player's hand.</summary>
    public void SetNoGun()
    {
        currentGunObject.OrNull()?.Destroy();
        currentGunObject = null;
        StartRoutine(ChangeAnimationSet(noGunAnimationSet));
    }

    /// <summary>
    /// Makes a grenade kind the one in hand with the count owned of it (what a loan came with while it is lent); a
    /// revive keeps the count there is. A kind the catalogue does not hold changes only the count.
    /// </summary>
    public void SetGrenade(string name)
    {
        var game = GameManager.instance.OrNull();
        if (game is not { SetRevive: true })
        {
            if (game is not null && game.isTryFree(name))
                CurrentGrenadeCount = game.TryFreeAmmoList.TryGetValue(name, out var lent) ? lent : 0;
            else
                CurrentGrenadeCount = World.Store.GetInt(StoreKeys.GrenadeCount(name));
        }
        foreach (var grenade in GrenadesList)
        {
            if (grenade.name != name)
                continue;
            currentGrenadeName = name;
            currentGrenadeType = grenade.type;
            currentGrenadeDamage = grenade.Damage;
            currentGrenadeRadius = grenade.Radius;
        }
    }

    /// <summary>
    /// Swaps the player's animations for those of a gun. A player on a ladder stays at the same point of the climb;
    /// others take the default pose. It runs on the catalogue, which outlives whatever asked for it.
    /// </summary>
    public IEnumerator<Wait> ChangeAnimationSet(AnimationSet? animationSet)
    {
        var player = MyPlayerSettings.instance.OrNull()?.player.OrNull();
        var machine = player?.thisAnimation.OrNull();
        if (player is null || machine is null)
            yield break;
        var state = machine.CurrentState(Anim.Layers.Base);
        var climbing = state.HasTag(player.animatorHashTag_Climb);
        machine.UpdateMode = AnimationUpdate.Frame;
        if (animationSet is not null && !ReferenceEquals(machine.Animations, animationSet))
            machine.Animations = animationSet;
        if (climbing)
            machine.Play(Anim.States.Climb, Anim.Layers.Base, state.NormalizedTime);
        else
            player.SetDefaultAnimation();
        yield return Wait.Step;

        if (GameManager.instance.OrNull() is { isGameScene: true })
            machine.UpdateMode = AnimationUpdate.Step;
        if (player.weapon.OrNull() is { } weapon)
            weapon.RecoilAnimationSettings();
        yield return Wait.Frame;
    }
}
