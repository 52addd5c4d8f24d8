using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The menu's tutorial hand: an amber pointing hand with a dark outline, over the shop and under its dialogs. Its
/// fingertip rests on the button it teaches and it taps, in real time, dipping the button with each tap.
/// </summary>
public static class HandTutorialScreen
{
    /// <summary>Over the shop and the menu; under the title, whose shade dims it with the rest, and the shop's confirmations.</summary>
    const int SortOrder = 15;

    /// <summary>Units of the hand's picture, and its fingertip as a fraction of the picture (y up).</summary>
    const float HandSize = 120;

    static readonly Vector2 Fingertip = new(0.477f, 0.95f);

    /// <summary>Real seconds of one tap, and when in it the finger is down.</summary>
    const float TapSeconds = 1.3f, DownAt = 0.45f;

    static readonly AnimationClip TapClip = Clip.Loop("hand-tap", TapSeconds)
        .Float("Hand", ScreenMotion.Scale, (0, 1), (DownAt - 0.15f, 1.08f), (DownAt, 0.86f), (DownAt + 0.25f, 1), (TapSeconds, 1))
        .Event(DownAt, HandTutorial.ClickEvent);

    static readonly AnimationGraph Graph = new GraphBuilder("hand-tutorial")
        .Layer("Base", l => l.State("Tap", TapClip));

    /// <summary>Places the hand and its tutorial in the menu scene.</summary>
    public static ButtonsTutorial Place(World world)
    {
        var root = KitWidgets.Screen(world, "ButtonsTutorialCanvas", SortOrder);
        var group = root.AddChild("HandGroup");
        group.Place().Pin(Align.Center, new Vector2(HandSize, HandSize), pivot: Fingertip);
        group.Add<HandTutorial>();
        group.Add<AnimationMachine>(m =>
        {
            m.UpdateMode = AnimationUpdate.Unscaled;
            m.Animations = Graph;
        });
        var hand = group.AddChild("Hand");
        hand.Place().Stretch();
        // The pivot of the tap is the fingertip too, so the finger stays on the button as the hand presses.
        Widget.Of(hand).Pivot = Fingertip;
        Layer(hand, "Outline", new Vector4(0.05f, 0.06f, 0.09f, 0.85f), 6);
        Layer(hand, "Fill", Theme.Accent, 0);
        group.SetActive(false);
        return root.Add<ButtonsTutorial>(t => t.HandGroup = group);
    }

    /// <summary>One picture of the hand, grown by <paramref name="outset"/> units on every side.</summary>
    static void Layer(Node hand, string name, Vector4 color, float outset)
    {
        var node = hand.AddChild(name);
        node.Place().Stretch(-outset, -outset, -outset, -outset);
        node.Add<Image>(i =>
        {
            i.Sprite = ScreenIcons.Of(ScreenIcon.Hand);
            i.Color = color;
            i.PreserveAspect = true;
            i.CatchesPointer = false;
        });
    }
}
