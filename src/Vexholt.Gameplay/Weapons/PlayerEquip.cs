using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Weapons;

/// <summary>
/// The player's equipment, on the game manager's object: it fills the game manager's equipped table from the stored
/// marks, at start-up and again for the clothes when lent items are given back.
/// </summary>
public sealed class PlayerEquip : Component
{
    public void FillEquipWeaponsList()
    {
    }

    public void FillGrenadeList()
    {
    }

    public void FillEquipClotheList()
    {
    }

    /// <summary>Records which clothes objects the shop's preview character wears, for the level's player to wear the same.</summary>
    public void StoreActiveClotheObjectsToList()
    {
    }
}
