using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>A row authored into a column: a section, a category or a free-pack row.</summary>
public struct ItemsStruct
{
    public bool isSelected;
    public bool isDefault;

    /// <summary>The level that unlocks it.</summary>
    public int unLocLevel;

    public bool isLocked;
    public string ParentCategory;
    public string buttonName;
    public string buttonText;
    public Sprite? buttonImage;
    public int count;
}
