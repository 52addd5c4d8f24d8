/*
 * Turns the held mouse button into an aim: Aiming moves the player's marker to the pointer,
 * records the side it lies on in PlayerInputControls, and returns whether the mouse is aiming.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Players;

/// <summary>Aiming with the mouse: while a button is held the marker is the pointer, on the player's plane.</summary>
public sealed class MouseAim(Player player)
{
    public readonly Player player = player;

    public bool Aiming()
    {
        // Leaves before anything is written, so marker and click direction stay as the last call
        // left them.
        if (WeaponsManager.instance.OrNull()?.selectWeaponPanel.OrNull() is { IsClickedButton: true })
            return false;
        var world = player.World;
        var marker = player.AimSprite.OrNull();
        if (PlayerInputControls.MouseButtonsDown && marker is not null)
            marker.Position = Pointer(world);
        if (PlayerInputControls.MouseButtons)
        {
            if (marker is not null)
            {
                marker.Position = Pointer(world);
                marker.SetActive(true);
                // Marker at x 5 and player at 3 gives 1; equal x gives -1.
                PlayerInputControls.MouseClickDirectionX = marker.Position.X > player.Node.Position.X ? 1 : -1;
            }
            player.AimSpriteDefault.OrNull()?.SetActive(false);
            return true;
        }
        // 0 means no side, as a held button gives only 1 or -1.
        PlayerInputControls.MouseClickDirectionX = 0;
        marker?.SetActive(false);
        return false;
    }

    System.Numerics.Vector3 Pointer(World world) => AimPlane.PointOnPlane(world, world.Input.MousePosition, player.Node.Position.Z);
}
