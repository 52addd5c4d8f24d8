using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;
using Vexholt.Gameplay.Weapons;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Campaign.Hands;

/// <summary>
/// Fingers on a phone's screen, the touch d-pad chosen (a phone's first scheme). In a level each act is a finger
/// of its own kept down on its on-screen control; a control that does not show yet (the first level brings them one
/// by one) is touched as soon as it shows. The next gun is a tap on its button of the weapon panel. The menus take
/// taps.
/// </summary>
sealed class TouchHands(IPlaytestGame game) : BotHands(game)
{
    /// <summary>The finger that taps the menus; the level's fingers are numbered by their act, from 1.</summary>
    const int TapFinger = 20;

    public override Device Device => Device.Touch;

    static readonly string?[] Controls =
    [
        "Touch Button ControlLeft", "Touch Button ControlRight", "Touch Button ControlUp", "Touch Button ControlDown",
        "Touch ButtonA Jump", "Touch ButtonX Fire", "Touch ButtonY Kick", null, null,
    ];

    /// <summary>Acts held whose control did not show when they were asked for.</summary>
    readonly HashSet<Act> waiting = [];

    readonly HashSet<Act> down = [];

    protected override void Set(Act act, bool press)
    {
        if (act == Act.Cycle)
        {
            if (press)
                TapNextGun();
            return;
        }
        if (Controls[(int)act] is not { } name)
            return;
        if (!press)
        {
            waiting.Remove(act);
            if (down.Remove(act))
                Game.PostFinger(Finger(act), FingerChange.Lift, default);
            return;
        }
        if (!TryTouch(act, name))
            waiting.Add(act);
    }

    static int Finger(Act act) => (int)act + 1;

    bool TryTouch(Act act, string name)
    {
        if (!Shows(name))
            return false;
        Game.PostFinger(Finger(act), FingerChange.Touch, ScreenReader.ClickPoint(World, name));
        down.Add(act);
        return true;
    }

    public override void BeforeFrame()
    {
        foreach (var act in waiting)
            if (TryTouch(act, Controls[(int)act]!))
            {
                waiting.Remove(act);
                return;
            }
    }

    /// <summary>The button of the slot the weapon cycle would take up, tapped as a thumb takes a gun.</summary>
    void TapNextGun()
    {
        if (WeaponsManager.instance.OrNull()?.selectWeaponPanel.OrNull() is not { } panel)
            return;
        if (PlayerInputControls.NextSlot(panel.weaponPanelButtons, panel.selectedWEaponButton.OrNull()?.WeaponName) is var next and >= 0
            && panel.weaponPanelButtons[next].OrNull() is { } button && Pixels.Of(World, button.Node) is { } at)
            Tap(at);
    }

    public override bool Press(string name)
    {
        if (!Shows(name))
            return false;
        Tap(ScreenReader.ClickPoint(World, name));
        return true;
    }

    public override bool PressAt(Vector2 pixel, Node node)
    {
        Tap(pixel);
        return true;
    }

    public override void Skip() => Press("SkipButton");

    void Tap(Vector2 at)
    {
        Game.PostFinger(TapFinger, FingerChange.Touch, at);
        Game.RunFrame();
        Game.PostFinger(TapFinger, FingerChange.Lift, at);
        Game.RunFrame();
        Game.RunFrame();
    }
}
