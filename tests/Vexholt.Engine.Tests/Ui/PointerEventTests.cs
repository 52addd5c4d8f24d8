/*
 * Plays pointer, submit, key and mouse input into a small interface and compares the ordered
 * strings that its handlers write. TwoButtons builds the usual scene, in which each button's
 * Clicked entry is its capital name and an EventJournal on the same node writes lower-case lines.
 * Both go into one list, so the list shows the order between the button's own click and the node's
 * events. Input is given first and checked only after a Run, which also fails on an exception
 * caught from a world callback. Tests clear the list between phases so that each comparison covers
 * one action.
 */
using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Tests.Ui;

/// <summary>Writes the pointer and focus events its node receives into a shared list.</summary>
sealed class EventJournal : Component, IPressTarget, IReleaseTarget, IClickTarget, IFocusTarget
{
    /// <summary>
    /// Starts as null, so the initializer given to Add must set it before an event arrives.
    /// Journals in one scene share the list, which is what makes the order across nodes visible.
    /// </summary>
    public List<string> Lines = null!;
    public string Label = "";

    /// <summary>
    /// Reads the focus at the moment of the press, so the line tells what was focused before this
    /// press could move it.
    /// </summary>
    public void OnPress(PointerEvent e) => Lines.Add($"{Label}.press focus={World.Ui.Focused?.Name ?? "none"}");
    public void OnRelease(PointerEvent e) => Lines.Add($"{Label}.release");
    public void OnClick(PointerEvent e) => Lines.Add($"{Label}.click");
    public void OnFocus(FocusEvent e) => Lines.Add($"{Label}.focus {e.Cause}");
    public void OnBlur(FocusEvent e) => Lines.Add($"{Label}.blur {e.Cause}");
}

public class PointerEventTests
{
    /// <summary>
    /// Canvas points with y up. The fixture's default button is 200x80, so A's button covers x 300
    /// to 500 and B's 1300 to 1500, and neither point touches the other button.
    /// </summary>
    static readonly Vector2 A = new(400, 500);
    static readonly Vector2 B = new(1400, 500);

    static (UiFixture ui, List<string> lines, Button a, Button b) TwoButtons()
    {
        var ui = new UiFixture();
        var lines = new List<string>();
        var a = ui.Button("A", A, clicks: lines);
        var b = ui.Button("B", B, clicks: lines);
        a.Node.Add<EventJournal>(j => { j.Lines = lines; j.Label = "a"; });
        b.Node.Add<EventJournal>(j => { j.Lines = lines; j.Label = "b"; });
        ui.Run(2);
        return (ui, lines, a, b);
    }

    [Fact]
    public void PressRunsTheNearestHandlerThenFocusesAndAClickNeedsBothEndsOnOneNode()
    {
        var (ui, lines, _, _) = TwoButtons();

        // A label inside the button catches nothing itself; the press goes up to the button's node.
        ui.Click(A);
        // "focus=none" ahead of "a.focus" proves that the press handler runs before the focus
        // moves. The button's own Clicked entry "A" comes before the journal's click line.
        Assert.Equal(["a.press focus=none", "a.focus Pointer", "a.release", "A", "a.click"], lines);

        lines.Clear();
        ui.Down(A);
        ui.Run();
        ui.MoveTo(B);
        ui.Up(B);
        ui.Run();
        // The release goes to the node that took the press, although the pointer is over B by
        // then, and neither button clicks. There is no focus line because A kept the focus from
        // the first click.
        Assert.Equal(["a.press focus=A", "a.release"], lines);
    }

    [Fact]
    public void AnEventGoesToTheNearestNodeThatTakesIt()
    {
        var ui = new UiFixture();
        var lines = new List<string>();
        // The three boxes share one centre. Outer is 600x400 around (400, 500), so its lower left
        // corner is (100, 300); Middle at (300, 200) from there is again (400, 500), and so is
        // Inner at (150, 100) from Middle's corner. A click at A therefore lies over the whole
        // nest.
        var outer = ui.Box("Outer", A, new Vector2(600, 400));
        outer.Add<Image>();
        outer.Add<EventJournal>(j => { j.Lines = lines; j.Label = "outer"; });
        var middle = ui.Box("Middle", new Vector2(300, 200), new Vector2(300, 200), outer);
        middle.Add<Image>();
        var inner = ui.Box("Inner", new Vector2(150, 100), new Vector2(100, 100), middle);
        inner.Add<Label>(l => l.Text = "caption");
        inner.Add<Image>();
        ui.Run(2);

        ui.Click(A);
        // Inner and Middle have pictures but no handlers, so the events climb two levels to Outer.
        // No focus line appears, though the journal would write one: Outer carries no Button.
        Assert.Equal(["outer.press focus=none", "outer.release", "outer.click"], lines);
    }

    [Fact]
    public void AButtonHiddenWhileHeldAndALostWindowFocusStillGiveTheUpButNoClick()
    {
        var (ui, lines, a, _) = TwoButtons();
        ui.Down(A);
        ui.Run();
        a.Node.SetActive(false);
        ui.Run();
        ui.Up(A);
        ui.Run();
        // The hidden node still gets its release, so a handler that began something on the press
        // can end it. Hiding brings no blur line either.
        Assert.Equal(["a.press focus=none", "a.focus Pointer", "a.release"], lines);
        Assert.False(a.IsPressed);

        a.Node.SetActive(true);
        lines.Clear();
        ui.Down(A);
        ui.Run();
        ui.Input.FocusLost();
        ui.Run();
        ui.Up(A);
        ui.Run();
        // One release is written although both the lost window focus and a later Up follow the
        // press. "focus=A" shows that the focus outlived the hiding above.
        Assert.Equal(["a.press focus=A", "a.release"], lines);
    }

    [Fact]
    public void ClickingNothingClearsTheFocusButHidingTheFocusedNodeKeepsItWithoutSubmitting()
    {
        var (ui, lines, a, _) = TwoButtons();
        ui.Click(A);
        Assert.Equal(a.Node, ui.World.Ui.Focused);

        // The buttons reach no higher than y 540, so a press at y 1000 hits neither of them.
        ui.Click(new Vector2(900, 1000));
        Assert.Null(ui.World.Ui.Focused);
        Assert.Contains("a.blur Pointer", lines);

        ui.Events.Focus(a.Node);
        a.Node.SetActive(false);
        // Cleared after the Focus call, so that only what the submit does can show up in the list.
        lines.Clear();
        ui.Input.Submit();
        ui.Run();
        Assert.Equal(a.Node, ui.World.Ui.Focused);
        Assert.Empty(lines);

        a.Node.SetActive(true);
        ui.Input.Submit();
        ui.Run();
        // A single "A" means that the submit made while the button was hidden is dropped, not kept
        // for later. Submit runs Clicked alone: the journal's OnClick writes nothing.
        Assert.Equal(["A"], lines);
    }

    [Fact]
    public void SubmitClicksOncePerPress()
    {
        var (ui, lines, a, _) = TwoButtons();
        ui.Events.Focus(a.Node);
        ui.Input.Submit();
        // Five frames after one submit must still give one click, so a submit does not repeat
        // while frames pass.
        ui.Run(5);
        Assert.Equal(["a.focus Code", "A"], lines);

        // Two submits before the same frame both count: one "A" from above and two from here make
        // three.
        ui.Input.Submit();
        ui.Input.Submit();
        ui.Run();
        Assert.Equal(["a.focus Code", "A", "A", "A"], lines);
    }

    [Fact]
    public void ANonInteractableButtonTakesNoClickAndAPressOnItClearsTheFocus()
    {
        var (ui, lines, a, b) = TwoButtons();
        // Gives B the focus first, so the null focus at the end shows that the press cleared it
        // and not that it was never set.
        ui.Click(B);
        a.Interactable = false;
        lines.Clear();
        ui.Click(A);
        // Looks for the exact entry "A" from Clicked; lower-case journal lines do not matter here.
        Assert.DoesNotContain("A", lines);
        Assert.Null(ui.World.Ui.Focused);
    }

    [Fact]
    public void DraggingAScrollingListUnderAButtonEndsThePressWithoutAClick()
    {
        var ui = new UiFixture();
        var lines = new List<string>();
        var view = ui.Box("View", new Vector2(960, 540), new Vector2(400, 300));
        view.Add<Image>();
        view.Add<Mask>();
        var content = view.AddChild("Content");
        var contentWidget = Widget.Of(content);
        content.Add<VerticalLayout>();
        content.Add<SizeFit>();
        var scroll = view.Add<ScrollView>(s => s.Content = contentWidget);
        for (var i = 0; i < 10; i++)
        {
            var item = content.AddChild($"Item{i}");
            Widget.Of(item);
            // Ten rows of 100 ask for 1000 units in a view 300 high, which leaves the list room to
            // scroll.
            item.Add<LayoutElement>(e => e.PreferredSize = new Vector2(-1, 100));
            var image = item.Add<Image>();
            var button = item.Add<Button>(b => b.Target = image);
            var name = item.Name;
            button.Clicked.Add(() => lines.Add(name));
        }
        ui.Run(2);

        // The pointer goes from y 600 to 640 and then 700, with a frame between, so the drag is
        // under way before the release. The press starts inside the view, which spans y 390 to
        // 690.
        ui.Down(new Vector2(960, 600));
        ui.Run();
        ui.MoveTo(new Vector2(960, 640));
        ui.Run();
        ui.MoveTo(new Vector2(960, 700));
        ui.Up(new Vector2(960, 700));
        ui.Run();
        Assert.Empty(lines);
        // The pointer travels 100 units; asking for more than 50 leaves slack for distance spent
        // before scrolling starts.
        Assert.True(scroll.Position.Y > 50, $"scrolled {scroll.Position.Y}");
    }

    [Fact]
    public void TheWorldsDevicesReachTheInterface()
    {
        var (ui, lines, a, _) = TwoButtons();
        var input = ui.World.Input;
        ui.World.Display.Update(1920, 1080, false);
        // Posts to the world's input instead of the fixture's helpers, so the flip to y down is
        // done by hand: 1080 - 500 = 580.
        input.PostMouseMove(new Vector2(A.X, 1080 - A.Y));
        input.PostMouseButton(MouseButton.Left, true);
        // Down and up are posted before the same frame and must still give a whole click.
        input.PostMouseButton(MouseButton.Left, false);
        ui.Run(3);
        Assert.Equal(["a.press focus=none", "a.focus Pointer", "a.release", "A", "a.click"], lines);

        lines.Clear();
        input.PostKey(Key.Right, true);
        input.PostKey(Key.Right, false);
        ui.Run();
        Assert.Equal("B", ui.World.Ui.Focused?.Name);
        input.PostKey(Key.Enter, true);
        input.PostKey(Key.Enter, false);
        ui.Run();
        // The Right key moves the focus from A to B with the cause Move, and Enter then submits B,
        // which gives "B" without a "b.click" line.
        Assert.Equal(["a.blur Move", "b.focus Move", "B"], lines);
        _ = a;
    }
}
