/*
 * Dresses an item card once, when it starts: equipped mark and picture first, then either price or
 * lock sign. An unlocked card returns early, so the lines after that return apply to locked
 * weapons alone.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Shop;

/// <summary>An item card: picture, price or get-free tag, equipped mark and lock sign.</summary>
public sealed class ItemsButtonBehavior : TabButton
{
    protected override void OnStart()
    {
        SetEquiptImage(PlayerEquipPanel.IsEquip(ItemName));
        var items = ItemsManager.instance.OrNull();
        // In the character section an equipped card shows the picture of its first selected option
        // that has an image.
        if (items is { OpenPanelName: "Character_Button" } && TabEqipImage.Exists() && TabEqipImage.ActiveSelf
            && items.optionsTabScript.OrNull() is { } options && ButtonImage.Exists())
            foreach (var option in options.tabButtonList)
                if (option.ParentCategory == ItemName && option.isButtonSelected && option.ButtonImage.Exists())
                {
                    ButtonImage.Sprite = option.ButtonImage.Sprite;
                    break;
                }
        BlinkIfJustUnlocked();

        var weapons = WeaponsManager.instance.OrNull();
        // With no weapons manager the card counts as unlocked.
        if (weapons is null || !weapons.isWeaponLock(unLocLevel, ItemName))
        {
            LockImage.OrNull()?.SetActive(false);
            SetPrice();
            // Comes after SetPrice, so a lent or equipped item ends with its price panel hidden.
            if (GameManager.instance.OrNull()?.isTryFree(ItemName) == true || PlayerEquipPanel.IsEquip(ItemName))
                TabPricePanel.OrNull()?.SetActive(false);
            return;
        }
        locked = true;
        LockImage.OrNull()?.SetActive(true);
        TabPricePanel.OrNull()?.SetActive(false);
        TabEqipImage.OrNull()?.SetActive(false);
        TabGetFreePanel.OrNull()?.SetActive(false);
    }
}
