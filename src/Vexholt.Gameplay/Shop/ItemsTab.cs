/*
 * Drives the items column and switches it between two views, all the cards or the purchased ones.
 * The view is kept nowhere but in the active state of the two panels: PurchasedView reads it, and
 * AfterFill applies it again once the list has been filled. Both click handlers set panels and
 * cards first, then restore the option buttons, and only then refresh the active list and the
 * navigation.
 */
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Shop;

/// <summary>The items column: the guns, grenades or clothes of the selected category, all of them or the owned ones.</summary>
public sealed class ItemsTab : FillList
{
    /// <summary>The item selected last; the buy, statistics and reward code read it.</summary>
    public string SelectedItemName = "";

    /// <summary>The default flag of the shop button clicked last; the equip panel reads it.</summary>
    public bool isDefault;

    public Button? AllItemsButton, PurchasedItemsButton;
    public Node? AllItemsPanel, PurchasedItemsPanel;
    public Label? ItemsPanelTitle;
    public Label? AllItemsButtonText, AllItemsButtonText2, PurchasedItemsButtonText, PurchasedItemsButtonText2;

    protected override bool SelectsByEquipment => true;

    public bool PurchasedView => PurchasedItemsPanel.Exists() && PurchasedItemsPanel.ActiveSelf;

    protected override void OnStart()
    {
        AllItemsButton?.Clicked.Add(ShowAllItemsButtonClick);
        PurchasedItemsButton?.Clicked.Add(ShowPurchasedItems);
        buttonTranslate();
        ShowAll();
    }

    protected override void OnTranslate() => buttonTranslate();

    public void buttonTranslate()
    {
        var texts = LocalizationManager.instance.OrNull();
        foreach (var label in new[] { AllItemsButtonText, AllItemsButtonText2 })
            if (label.Exists())
                label.Text = texts?.AllItemsButton;
        foreach (var label in new[] { PurchasedItemsButtonText, PurchasedItemsButtonText2 })
            if (label.Exists())
                label.Text = texts?.PurchasedItemsButton;
    }

    /// <summary>
    /// In the purchased view a new list still has to be narrowed to owned cards; in the other view
    /// the cards keep the state they have. The refresh comes last so that it sees the states set
    /// here.
    /// </summary>
    protected override void AfterFill()
    {
        if (PurchasedView)
            foreach (var button in tabButtonList)
                button.Node.SetActive(button.isPurchased);
        UpdateActiveTabButtonList();
    }

    /// <summary>
    /// Plays no sound and leaves the active list alone, so OnStart can use it silently; the click
    /// handler adds both. Focus goes to the button of the other view.
    /// </summary>
    void ShowAll()
    {
        PurchasedItemsPanel.OrNull()?.SetActive(false);
        AllItemsPanel.OrNull()?.SetActive(true);
        if (PurchasedItemsButton.Exists())
            World.Ui.Focus(PurchasedItemsButton.Node);
        foreach (var button in tabButtonList)
            button.Node.SetActive(true);
        ShowOptions();
    }

    /// <summary>
    /// Locked options are passed over: OptionsTab has switched them off, and setting them by isHide
    /// alone would bring them back.
    /// </summary>
    static void ShowOptions()
    {
        if (ItemsManager.instance.OrNull()?.optionsTabScript.OrNull() is not { } options)
            return;
        foreach (var button in options.tabButtonList)
            if (!button.locked)
                button.Node.SetActive(!button.isHide);
    }

    public void ShowAllItemsButtonClick()
    {
        TabButton.PlayClick(World);
        ShowAll();
        UpdateActiveTabButtonList();
        UpdateNavigation();
    }

    public void ShowPurchasedItems()
    {
        TabButton.PlayClick(World);
        PurchasedItemsPanel.OrNull()?.SetActive(true);
        AllItemsPanel.OrNull()?.SetActive(false);
        if (AllItemsButton.Exists())
            World.Ui.Focus(AllItemsButton.Node);
        foreach (var button in tabButtonList)
            button.Node.SetActive(button.isPurchased && !button.isHide);
        ShowOptions();
        UpdateActiveTabButtonList();
        UpdateNavigation();
    }
}
