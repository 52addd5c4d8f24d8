using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Game;
using Anim = Vexholt.Gameplay.Players.PlayerAnimations;

namespace Vexholt.Gameplay.Players;

/// <summary>
/// Brings the player back at the last revive point: full health and armour, the point's place and facing, the
/// camera's framing there, and a level without the enemies of the earlier life.
/// </summary>
public sealed class PlayerRevive : Component
{
    public Player? player;

    /// <summary>The level's spawn trigger volumes, collected once at the level's start.</summary>
    public readonly List<SpawnTrigger> SpawnerTriggers = [];

    /// <summary>Seconds of game time after a revive in which spawn triggers ignore the player.</summary>
    const float JustRevivedSeconds = 0.5f;

    /// <summary>Seconds before the music plays again.</summary>
    const float MusicDelay = 1;

    readonly List<Node> enemies = [];

    public void FindAllSpawnerTriggers()
    {
        SpawnerTriggers.Clear();
        World.FindComponents(SpawnerTriggers);
    }

    /// <summary>At a level's start with no revive point yet, the start is the revive point.</summary>
    public void SetRevivePointPosition()
    {
        if (MyPlayerSettings.instance.OrNull() is not { } settings || settings.revivePointPosition.LengthSquared() >= 1e-10f)
            return;
        settings.revivePointPosition = Node.Position;
        RecordCamera(settings);
    }

    /// <summary>The camera's position and framing, to be put back on a revive.</summary>
    public static void RecordCamera(MyPlayerSettings settings)
    {
        if (settings.gameCameraNode.Exists())
            settings.reviveCameraPosition = settings.gameCameraNode.Position;
        if (settings.gameCameraScript.OrNull() is { } camera)
            settings.reviveCameraPositionOffset = new Vector3(camera.CameraOffsetX, camera.CameraOffsetY, camera.CameraTransformZ);
    }

    /// <summary>A revive point was reached: enemies killed so far stay dead after later revives.</summary>
    public void UpdateSpawnerTriggers()
    {
        foreach (var trigger in SpawnerTriggers)
            trigger.OrNull()?.spawner.OrNull()?.UpdateSpawner();
    }

    public void Revive()
    {
        if (!player.Exists() || MyPlayerSettings.instance.OrNull() is not { } settings)
            return;
        var hud = GameManager.instance.OrNull()?.gameUICanvas.OrNull();
        var animation = player.thisAnimation.OrNull();
        var body = player.thisBody.OrNull();

        GameManager.EnemysCountOnScene = 0;
        player.woundLight.OrNull()?.SetReviveHealthLight();

        player.isDead = false;
        if (player.capsuleCollider.Exists())
            player.capsuleCollider.IsTrigger = false;
        if (body is not null)
            body.Velocity = Vector3.Zero;

        player.Healf = settings.PlayerHealth;
        player.Armor = settings.PlayerArmor;
        player.playerArmor.OrNull()?.SetArmorDefault();

        if (hud is not null)
        {
            hud.SetCoinsText(GameManager.instance!.CoinsCollectOnLevel);
            hud.SetHealfText(player.Healf);
            hud.SetArmorText(player.Armor);
            hud.SliderArmorPanel.OrNull()?.SetActive(player.Armor != 0);
        }
        player.isDeathOnWater = false;
        // The death took the aim markers away; a player revived in place needs them again.
        player.RestoreAimMarkers();

        animation?.Play(Anim.States.IdleTakeAim, Anim.Layers.Base);

        var left = settings.revivePointDirection < 0;
        var place = settings.revivePointPosition;
        var turn = Rotations.Yaw(left ? player.LeftDirection : player.RightDirection);
        if (body is not null)
        {
            body.Position = place;
            body.Rotation = turn;
        }
        else
            player.Node.Place(place, turn);
        player.aimDirection = left ? -1 : 1;
        animation?.Set(Anim.Parameters.AimDirrection, (float)player.aimDirection);

        if (player.ragdollRig.OrNull() is { } ragdoll)
        {
            ragdoll.Mode = RagdollMode.Disabled;
            ragdoll.PinWeight = 1;
            ragdoll.MuscleWeight = 1;
        }

        foreach (var trigger in SpawnerTriggers)
            trigger.OrNull()?.spawner.OrNull()?.DeleteSpawnedAlienIfRevive();
        World.FindAllWithTag(Game.Tags.EnemyHealth, enemies);
        foreach (var enemy in enemies)
            enemy.Root.Destroy();
        enemies.Clear();

        if (settings.gameCameraNode.Exists())
            settings.gameCameraNode.Position = settings.reviveCameraPosition;
        if (settings.gameCameraScript.OrNull() is { } camera)
        {
            camera.CameraOffsetX = settings.reviveCameraPositionOffset.X;
            camera.CameraOffsetY = settings.reviveCameraPositionOffset.Y;
            camera.CameraTransformZ = settings.reviveCameraPositionOffset.Z;
        }

        player.StartRoutine(NoSpawnerTrigger(player));

        hud?.HealthLayout.OrNull()?.updateLayout();
        hud?.ArmorLayout.OrNull()?.updateLayout();

        if (World.FindComponent<LevelMusic>() is { } music)
            StartRoutine(music.MusicStart(MusicDelay));
        SoundManager.instance.OrNull()?.DefaultSoundVolume();
    }

    static IEnumerator<Wait> NoSpawnerTrigger(Player player)
    {
        player.justRevived = true;
        yield return Wait.Seconds(JustRevivedSeconds);
        player.justRevived = false;
    }
}
