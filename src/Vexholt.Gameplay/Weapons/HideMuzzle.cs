using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// A muzzle glow of the player's gun, shown only while it really fires: loaded, spun up, alive, fire held and no
/// weapon button pressed. It flickers, turned and sized anew each frame.
/// </summary>
public sealed class HideMuzzle : Component
{
    MeshRenderer? thisRenderer;
    System.Numerics.Vector3 size;

    protected override void OnStart()
    {
        size = Node.LocalScale;
        thisRenderer = Node.Get<MeshRenderer>();
        if (thisRenderer is null)
        {
            Enabled = false;
            return;
        }
        thisRenderer.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!thisRenderer.Exists() || WeaponsManager.instance.OrNull() is not { } weapons)
            return;
        var player = MyPlayerSettings.instance.OrNull()?.player.OrNull();
        var show = weapons.currentGunBulletOnMagazine > 0
                   && player is { isPlayerAlive: true, isDead: false }
                   && player.CanStartShootingFloat == weapons.currentGunStartShootDelay
                   && PlayerInputControls.isShootPressed
                   && weapons.selectWeaponPanel.OrNull() is not { IsClickedButton: true };
        thisRenderer.Enabled = show;
        if (show)
        {
            // Turned about its own face, so it keeps facing the eye.
            Node.LocalRotation = Rotations.FromEuler(World.Random.Range(0f, 360f), 0, 0);
            Node.LocalScale = size * World.Random.Range(0.75f, 1.15f);
        }
    }
}
