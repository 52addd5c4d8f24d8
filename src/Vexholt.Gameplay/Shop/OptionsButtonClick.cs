using Vexholt.Engine.Scenes;

namespace Vexholt.Gameplay.Shop;

/// <summary>An option's click: the option is applied to the preview and the option rule of its kind runs.</summary>
public sealed class OptionsButtonClick : Component, IItemsClickInterface
{
    public OptionsButtonBehavor? optionsButtonBehavor;

    protected override void OnCreate() => optionsButtonBehavor ??= Node.Get<OptionsButtonBehavor>();

    public void ItemClick(string ItemName)
    {
        if (ItemsManager.instance.OrNull() is not { } items)
            return;
        items.PlayerClickedOptionItem = ItemName;
        if (items.optionsTabScript.OrNull() is { } options)
            options.clickedOptionButtonName = ItemName;
        items.optionsInvokeMethods.OrNull()?.Call(ItemName);
        optionsButtonBehavor ??= Node.Get<OptionsButtonBehavor>();
        optionsButtonBehavor.OrNull()?.OptionsClickBehaviour();
    }
}
