using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Shop;

/// <summary>
/// One row of the shop's selection memory, one per row of every column, built once per visit of the menu. Only
/// <see cref="isSelected"/> changes after the build: it is what the player chose last under the row's parent.
/// </summary>
public sealed class AllTabButtons
{
    public bool isSelected;
    public bool isDefault;
    public bool isHide;
    public string Tag = "";
    public string ParentCategory = "";
    public string buttonName = "";
    public string OptionEmploy = "";

    /// <summary>Units one purchase of the row gives (ammunition, grenades).</summary>
    public int Count;

    /// <summary>An attachment's value, shown by the statistics panel.</summary>
    public float Value;

    public Button? buttonComponent;

    public override string ToString() => $"{ParentCategory}/{buttonName}{(isSelected ? " selected" : "")}";
}
