using Vexholt.Engine.Audio;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Level.Loot;

/// <summary>A health pack: it heals by its value up to the maximum and goes at once; once landed it keeps to its lane.</summary>
public sealed class HealthLoot : LootBoxBase
{
    /// <summary>Health is shown in tens.</summary>
    const int ShownUnit = 10;

    /// <summary>Effect when armed and when it expires, and when collected.</summary>
    public Template? SetAliveParticle;

    public Template? DespawnParticle;

    /// <summary>It has landed on a platform.</summary>
    public bool isGroundFind;

    /// <summary>Played when collected.</summary>
    public AudioClip? Sound;

    public override void SetAlive(float currentGroundPosition)
    {
        base.SetAlive(currentGroundPosition);
        if (SetAliveParticle is not null)
            World.Pool.Spawn(SetAliveParticle, Node.Position);
    }

    protected override void OnLanded() => isGroundFind = true;

    protected override void OnStep()
    {
        if (Expired)
        {
            if (SetAliveParticle is not null)
                World.Pool.Spawn(SetAliveParticle, Node.Position);
            World.Pool.Despawn(Node);
            return;
        }
        if (isGroundFind)
            KeepOnLane();
    }

    public override void Despawn()
    {
        Play(Sound, 0.3f);
        Remove(DespawnParticle);
    }

    public override void SetReward()
    {
        Hud?.SetGameMessagesText(LocalizationManager.instance.OrNull()?.Health + " +" + rewardValue / ShownUnit);
        if (ThePlayer is { } player)
        {
            player.woundLight.OrNull()?.SetHealthLight();
            var max = MyPlayerSettings.instance.OrNull()?.PlayerHealth ?? player.Healf + rewardValue;
            player.Healf = Math.Min(player.Healf + rewardValue, max);
            Hud?.SetHealfText(player.Healf);
            Hud?.HealthLayout.OrNull()?.HpRecover(player.Healf);
        }
        Despawn();
    }
}
