using Vexholt.Engine.Physics;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Storage;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// The level's end volume. The player walking in completes the level: the run's results are stored, the levels that
/// follow open, the next daily challenge gets its opening date, and the level-complete screen opens. A level is
/// completed at most once per load of its scene, and only by a living player.
/// </summary>
public sealed class LevevelCompleteTrigger : Component
{
    /// <summary>Name of the level end of a boss level, whose volume the boss switches off while it lives.</summary>
    public const string BossLevelObjectName = "levelCompleteTrigger";

    /// <summary>Name given to the level-complete screen when it is made.</summary>
    public const string CanvasObjectName = "LevelCompleteCanvas";

    /// <summary>The level-complete screen.</summary>
    public Template? LevelCompleteCanvas;

    /// <summary>The scene it stands in, taken when it starts.</summary>
    public string SceneName = "";

    protected override void OnStart() => SceneName = World.Scenes.Active.Name;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            LevelComplete();
    }

    /// <summary>Completes the current level with the game manager's counters; false when it was refused.</summary>
    public bool LevelComplete()
    {
        if (GameManager.instance.OrNull() is not { } game || LevelManager.instance.OrNull() is not { } levels)
            return false;
        if (SceneName.Length == 0)
            SceneName = World.Scenes.Active.Name;
        // Paying twice, or paying a dead player whose body slid into the volume, are both refused.
        if (game.LevelCompletedOnLoad == game.SceneLoadCount)
            return false;
        // A challenge that ran out of time is lost, even in the moments before the level loads again.
        if (game.isChalengeTimedOut)
            return false;
        if (MyPlayerSettings.instance.OrNull()?.player.OrNull() is not { isDead: false } player)
            return false;
        game.LevelCompletedOnLoad = game.SceneLoadCount;

        var store = World.Store;
        var analytics = World.Services.Analytics;
        var firstLevel = SceneName == SceneNames.FirstLevel;
        var inside = "inside Level " + game.CurrentLevelNumber;
        if (firstLevel)
            analytics.Progression(ProgressionStatus.Complete, inside, "Player enter LevelCompleteTrigger");

        // What was lent comes back now; what it left over must not overwrite the player's own stock below.
        var lent = new HashSet<string>(game.TryFreeItemsList, StringComparer.Ordinal);
        game.ClearTryFreeItems();

        if (!store.Has(StoreKeys.CustomDimension01) && !store.GetBool(StoreKeys.IsComplete(SceneNames.FirstLevel)))
        {
            var cohort = "Level1_" + game.StarsCollectOnLevel + "_star";
            store.SetString(StoreKeys.CustomDimension01, cohort);
            analytics.SetCohort(cohort);
        }

        if (!store.GetBool(StoreKeys.IsComplete(SceneName)))
        {
            levels.lastCompleteLevel = levels.GetSceneNumber(SceneName);
            store.SetBool(StoreKeys.IsComplete(SceneName), true);
        }
        // The latest run is kept, better or worse.
        store.SetInt(StoreKeys.StarsCount(SceneName), game.StarsCollectOnLevel);
        store.SetInt(StoreKeys.KillsCount(SceneName), game.killsOnLevel);
        store.SetInt(StoreKeys.CoinsCount(SceneName), game.CoinsCollectOnLevel);

        UpdateLevelList(game, levels);
        StoreWeapons(game, lent);
        store.Save();

        game.CuerentLevelComplete = true;
        player.isLevelComplete = true;
        if (firstLevel)
            analytics.Progression(ProgressionStatus.Complete, inside, " Instantiate LevelCompleteCanvas");
        if (LevelCompleteCanvas is not null)
            World.Create(LevelCompleteCanvas).Name = CanvasObjectName;
        return true;
    }

    /// <summary>Brings the level list up to date with this completion.</summary>
    void UpdateLevelList(GameManager game, LevelManager levels)
    {
        var store = World.Store;
        var services = World.Services;
        if (levels.Find(SceneName) is { } level)
        {
            level.isComplete = true;
            level.StarsCount = game.StarsCollectOnLevel;
            level.KillsCount = game.killsOnLevel;
            level.CoinsCount = game.CoinsCollectOnLevel;
            services.Events.Send("level_complete", EventParameter.Of("level_index", level.LevelNumber));
            services.Analytics.Progression(ProgressionStatus.Complete, level.LevelNumber);

            // The next challenge opens some hours after this one was first done; doing it again does not move the date.
            // The last challenge has no next one.
            if (level.isDailyChalenge && level.nextOpenLevel.Length > 0)
            {
                var key = StoreKeys.NextChalengeOpenTime(level.nextOpenLevel[0]);
                if (ChallengeDates.Read(World, key) is null)
                {
                    var developer = game.developerSettings.OrNull()?.isDeveloperMode ?? false;
                    var opens = services.Clock.UtcNow.AddHours(ChallengeDates.HoursToNext);
                    ChallengeDates.Write(World, key, developer ? opens + ChallengeDates.DeveloperWait : opens);
                }
            }

            foreach (var number in level.nextOpenLevel)
            {
                foreach (var next in levels.LevelsInfo)
                    if (next.LevelNumber == number)
                        next.isOpen = true;
                if (levels.GetSceneName(number) is { Length: > 0 } scene)
                    store.SetBool(StoreKeys.IsOpen(scene), true);
            }
        }

        if (!store.Has(StoreKeys.AllLevelComplete) && levels.LevelsInfo.TrueForAll(static l => l.isComplete))
        {
            services.Analytics.Progression(ProgressionStatus.Complete, "AllLevelComplete");
            store.SetInt(StoreKeys.AllLevelComplete, 1);
        }
    }

    /// <summary>Keeps the grenades and the ammunition the player has left; lent items keep nothing.</summary>
    void StoreWeapons(GameManager game, HashSet<string> lent)
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons)
            return;
        var store = World.Store;
        var grenade = weapons.currentGrenadeName;
        if (grenade.Length > 0 && !lent.Contains(grenade))
        {
            store.SetInt(StoreKeys.GrenadeCount(grenade), weapons.CurrentGrenadeCount);
            store.SetBool(StoreKeys.Bought(grenade), true);
            store.SetBool(StoreKeys.Equiped(grenade), true);
            game.EquipedList[grenade] = true;
        }
        if (game.UnlimitedAmmo)
            return;
        // Both guns may share a kind of ammunition; the secondary's total is then the one kept.
        if (weapons.PrimaryGunName.Length > 0 && !lent.Contains(weapons.PrimaryGunName))
            store.SetInt(StoreKeys.Ammo(WeaponsManager.GunTypeName(weapons.PrimaryGunType)),
                weapons.PrimaryGunBulletOnMagazine + weapons.PrimaryGunAmmoCount);
        if (weapons.SecondaryGunName.Length > 0 && !lent.Contains(weapons.SecondaryGunName))
            store.SetInt(StoreKeys.Ammo(WeaponsManager.GunTypeName(weapons.SecondaryGunType)),
                weapons.SecondaryGunBulletOnMagazine + weapons.SecondaryGunAmmoCount);
    }
}
