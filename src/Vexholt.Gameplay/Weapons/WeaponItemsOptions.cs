using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Weapons;

/// <summary>On a gun model: its attachment objects, each shown or hidden by its exact name.</summary>
public sealed class WeaponItemsOptions : Component
{
    public readonly List<Node> objectsList = [];

    /// <summary>In a level, the gun wears what is equipped as soon as it is made.</summary>
    protected override void OnStart()
    {
        if (GameManager.instance.OrNull() is { isGameScene: true })
            GetGunEquip();
    }

    /// <summary>Shows the first attachment of that name and gives it; none when the gun has none of that name.</summary>
    public Node? ShowObject(string ObjectName)
    {
        foreach (var part in objectsList)
        {
            if (!part.Exists() || part.Name != ObjectName)
                continue;
            part.SetActive(true);
            return part;
        }
        return null;
    }

    public void HideObject(string ObjectName)
    {
        foreach (var part in objectsList)
        {
            if (!part.Exists() || part.Name != ObjectName)
                continue;
            part.SetActive(false);
            return;
        }
    }

    /// <summary>Each attachment of the gun in hand shown when equipped, hidden when not.</summary>
    public void GetGunEquip()
    {
        if (WeaponsManager.instance.OrNull() is not { } weapons)
            return;
        foreach (var part in weapons.currentGunLoadoutList)
        {
            if (PlayerEquip.IsEquipped(part))
                ShowObject(part.Name);
            else
                HideObject(part.Name);
        }
    }
}
