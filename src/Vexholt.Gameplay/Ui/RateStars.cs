using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Ui;

/// <summary>One star of the rate popup: pointing at it, or moving the focus onto it, lights it and those before it.</summary>
public sealed class RateStars : Component, IHoverTarget, IFocusTarget
{
    /// <summary>1 to 5.</summary>
    public int StarNum = 1;

    public RatePanel? ratePanel;

    public void OnHoverEnter(PointerEvent e) => ratePanel.OrNull()?.StarHighlight(StarNum);

    /// <summary>Leaving keeps the highlight.</summary>
    public void OnHoverLeave(PointerEvent e)
    {
    }

    public void OnFocus(FocusEvent e) => ratePanel.OrNull()?.StarHighlight(StarNum);

    public void OnBlur(FocusEvent e)
    {
    }
}
