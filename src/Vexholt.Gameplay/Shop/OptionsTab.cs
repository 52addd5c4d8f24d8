using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Weapons;

namespace Vexholt.Gameplay.Shop;

/// <summary>The options column: ammunition packs, attachments, grenade packs and colours of the selected item.</summary>
public sealed class OptionsTab : FillList
{
    /// <summary>The option clicked last; the buy panel reads it for the sale badge.</summary>
    public string clickedOptionButtonName = "";

    /// <summary>Set by the player's own click on an option, cleared by an item click; the highlight follows it.</summary>
    public bool isPlayerClickedOnOptionButton;

    /// <summary>Shown when the item has no options.</summary>
    public Label? noOptionsText;

    protected override bool SelectsByEquipment => true;

    /// <summary>Ammunition first (in reverse row order), then the options to buy, then the owned ones.</summary>
    protected override void AfterFill()
    {
        if (tabButtonList.Count == 0)
            clickedOptionButtonName = "";
        var weapons = WeaponsManager.instance.OrNull();
        foreach (var button in tabButtonList)
        {
            if (weapons is not null && weapons.isWeaponLock(button.unLocLevel, button.ParentCategory))
            {
                button.locked = true;
                button.Node.SetActive(false);
            }
            else if (button.OptionEmploy == "Ammo")
                button.Node.MoveToSiblingIndex(0);
            else if (button.isPurchased)
                button.Node.MoveToSiblingIndex(int.MaxValue);
        }
        UpdateActiveTabButtonList();
        if (noOptionsText.Exists())
        {
            noOptionsText.Node.SetActive(tabButtonActiveList.Count == 0);
            noOptionsText.Text = LocalizationManager.instance.OrNull()?.NoOptions;
        }
    }

    public override void SetTranslate()
    {
        foreach (var button in tabButtonList)
            (button as OptionsButtonBehavor)?.SetCaption();
        if (noOptionsText.Exists())
            noOptionsText.Text = LocalizationManager.instance.OrNull()?.NoOptions;
    }

    /// <summary>
    /// The units a purchase or reward of the selected option gives. The tutorial's and the unlock offer's packs count
    /// only under their own gun: under any other item the selected option's own count is the answer.
    /// </summary>
    public int GetSelectedButtonCountValue()
    {
        if (ItemsManager.instance.OrNull() is not { } items)
            return 0;
        var game = GameManager.instance.OrNull();
        var selectedItem = items.itemsTabScript.OrNull()?.SelectedItemName ?? "";
        foreach (var row in items.AllButtonsList)
        {
            if (game?.isShowButtonsTutorial == true && row.ParentCategory == GameManager.TutorialGun && selectedItem == GameManager.TutorialGun)
            {
                if (row.buttonName == GameManager.TutorialAmmo)
                    return row.Count;
                continue;
            }
            if (game?.isShowUnlockWeaponPanel == true && row.ParentCategory == "MiniGun" && selectedItem == "MiniGun")
            {
                if (row.buttonName == ItemsManager.UnlockOfferAmmo)
                    return row.Count;
                continue;
            }
            if (row.ParentCategory == selectedItem && row.isSelected)
                return row.Count;
        }
        return 0;
    }
}
