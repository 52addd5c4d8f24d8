using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Ui;

/// <summary>On the tutorial hand: its tap animation's events dip the button it points at.</summary>
public sealed class HandTutorial : Component
{
    /// <summary>The clip events' names.</summary>
    public const string ClickEvent = nameof(HandClickAnimationEvent), TryWeaponClickEvent = nameof(HandClickTryWeaponAnimationEvent);

    /// <summary>The button pressed by the try-weapon tap.</summary>
    public Node? Button;

    protected override void OnCreate()
    {
        Callable(ClickEvent, HandClickAnimationEvent);
        Callable(TryWeaponClickEvent, HandClickTryWeaponAnimationEvent);
    }

    /// <summary>The shop's tutorial presses the button the hand is on.</summary>
    public void HandClickAnimationEvent()
    {
        if (ItemsManager.instance.OrNull()?.buttonsTutorial.OrNull() is { IsActiveAndEnabled: true } tutorial)
            tutorial.ScaleButon();
    }

    public void HandClickTryWeaponAnimationEvent() => ScaleButon();

    /// <summary>Dips <see cref="Button"/> for a moment of real time.</summary>
    public void ScaleButon()
    {
        if (Button.Exists())
            StartRoutine(ScaleAnimation(Button));
    }

    static IEnumerator<Wait> ScaleAnimation(Node button)
    {
        var scale = button.LocalScale;
        button.LocalScale = scale - new Vector3(ButtonsTutorial.PressDepth);
        yield return Wait.RealSeconds(ButtonsTutorial.PressSeconds);
        if (button.Exists())
            button.LocalScale = scale;
    }
}
