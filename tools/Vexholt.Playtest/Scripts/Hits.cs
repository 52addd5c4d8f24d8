using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Enemies;
using Vexholt.Gameplay.Players;

namespace Vexholt.Playtest.Scripts;

/// <summary>Scripted hits: what a shot does to a target, through the target's own health collider.</summary>
static class Hits
{
    public static void Strike(World world, string name, int damage, float push)
    {
        if (world.Find(name) is not { } target)
            throw new ScriptError($"no active node is named '{name}'");
        if (target.GetInChildren<HealfCollider>() is not { } health)
            throw new ScriptError($"'{name}' has no health collider");
        // From the player's side when there is a player, else from the left.
        var from = MyPlayerSettings.instance.OrNull()?.player.OrNull()?.Node.Position + new Vector3(0, 1.2f, 0)
                   ?? health.Node.Position - Vector3.UnitX;
        health.Wound(from, damage, push, false);
    }
}
