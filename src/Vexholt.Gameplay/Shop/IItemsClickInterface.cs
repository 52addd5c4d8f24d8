namespace Vexholt.Gameplay.Shop;

/// <summary>What a shop button's column means when it is clicked: open a section, a category, an item, an option.</summary>
public interface IItemsClickInterface
{
    void ItemClick(string ItemName);
}

/// <summary>Something of the shop that can be closed or clicked from code.</summary>
public interface IUiInterface
{
    void closeThisPanel();

    void ButtonClick();
}
