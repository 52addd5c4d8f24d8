/*
 * Checks which control holds the focus after code, the pointer or navigation has moved it.
 * Navigation follows a control's explicit links if it has them and otherwise looks for a neighbour
 * by position, while a modal scope limits where it may go. Navigation is queued on the fixture's
 * input and takes effect when a frame runs; focus set from code is there at once.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Tests.Ui;

public class FocusTests
{
    /// <summary>Three buttons in a row and one below the middle: L M R / D.</summary>
    static (UiFixture ui, Button l, Button m, Button r, Button d, List<string> lines) Grid()
    {
        var ui = new UiFixture();
        var lines = new List<string>();
        var l = ui.Button("L", new Vector2(500, 700));
        var m = ui.Button("M", new Vector2(960, 700));
        var r = ui.Button("R", new Vector2(1420, 700));
        var d = ui.Button("D", new Vector2(960, 200));
        // The journals share one list, so the order of events between different buttons can be
        // checked too.
        foreach (var b in new[] { l, m, r, d })
            b.Node.Add<EventJournal>(j => { j.Lines = lines; j.Label = b.Node.Name; });
        ui.Run(2);
        return (ui, l, m, r, d, lines);
    }

    [Fact]
    public void FocusEventsCarryTheirCause()
    {
        var (ui, l, m, _, _, lines) = Grid();
        ui.Events.Focus(m.Node);
        ui.Input.Navigate(MoveDirection.Left);
        ui.Run();
        ui.Click(new Vector2(960, 700));
        // The press is logged while L still has the focus; only then does the focus move, with
        // Pointer as its cause. Release and click follow.
        Assert.Equal(["M.focus Code", "M.blur Move", "L.focus Move", "M.press focus=L", "L.blur Pointer", "M.focus Pointer", "M.release", "M.click"], lines);
        Assert.Equal(m.Node, ui.World.Ui.Focused);
        _ = l;
    }

    [Fact]
    public void AutomaticNavigationPicksTheNearestControlInTheDirectionAndCanLeaveANonInteractableOne()
    {
        var (ui, l, m, r, d, _) = Grid();
        // Not being interactable stops navigation from landing on M, but code can still focus it
        // and navigation can leave it.
        m.Interactable = false;
        ui.Events.Focus(m.Node);
        Assert.Equal(m.Node, ui.World.Ui.Focused);

        ui.Input.Navigate(MoveDirection.Down);
        ui.Run();
        Assert.Equal(d.Node, ui.World.Ui.Focused);

        // From D, up skips the non-interactable M and goes to neither side: nothing lies straight up but M.
        ui.Input.Navigate(MoveDirection.Up);
        ui.Run();
        Assert.NotEqual(m.Node, ui.World.Ui.Focused);

        ui.Events.Focus(l.Node);
        ui.Input.Navigate(MoveDirection.Right);
        ui.Run();
        // M lies between the two but is passed over, so the focus goes from 500 straight to R at
        // 1420.
        Assert.Equal(r.Node, ui.World.Ui.Focused);
    }

    [Fact]
    public void DownFromAWideControlReachesTheNextRowAtItsSideBeforeTheRowAfter()
    {
        // A full-width toggle over two rows whose controls sit to the right, as in a settings dialog.
        var ui = new UiFixture();
        var wide = ui.Button("Wide", new Vector2(960, 800), new Vector2(1200, 80));
        // Next lies 120 below and 340 right of Wide's centre, After 260 below and 340 right. After
        // is the more nearly straight down, so choosing by angle between centres would skip Next.
        var next = ui.Button("Next", new Vector2(1300, 680), new Vector2(500, 80));
        var after = ui.Button("After", new Vector2(1300, 540), new Vector2(500, 80));
        ui.Run(2);
        ui.Events.Focus(wide.Node);
        ui.Input.Navigate(MoveDirection.Down);
        ui.Run();
        Assert.Equal(next.Node, ui.World.Ui.Focused);
        ui.Input.Navigate(MoveDirection.Down);
        ui.Run();
        Assert.Equal(after.Node, ui.World.Ui.Focused);
    }

    [Fact]
    public void ExplicitLinksOverrideGeometryAndAHeldDirectionRepeats()
    {
        var (ui, l, m, r, d, _) = Grid();
        // The link sends right to D, although M is the neighbour on that side.
        l.SetLinks(up: null, down: null, left: null, right: d);
        d.SetLinks(up: null, down: null, left: null, right: r);
        ui.Events.Focus(l.Node);
        ui.Input.Navigate(MoveDirection.Right);
        ui.Run();
        Assert.Equal(d.Node, ui.World.Ui.Focused);

        // D has links but none to the left. The focus stays, although L lies on that side, so an
        // empty link means no move and not a search by position.
        ui.Input.Navigate(MoveDirection.Left);
        ui.Run();
        Assert.Equal(d.Node, ui.World.Ui.Focused);

        // Held past the delay, right repeats: D -> R -> nothing further right. (The direction is set by hand here, not by the devices.)
        ui.World.Ui.TakesWorldInput = false;
        ui.Input.HeldDirection = MoveDirection.Right;
        // Thirty frames are enough for the held direction to repeat. D's link leads to R, which
        // has nothing to its right, so further repeats leave the focus there.
        ui.Run(30);
        Assert.Equal(r.Node, ui.World.Ui.Focused);
        _ = m;
    }

    [Fact]
    public void AModalScopeKeepsNavigationInsideAndTakesAStrayFocus()
    {
        var (ui, l, _, _, _, _) = Grid();
        var dialog = ui.World.CreateNode("Dialog");
        dialog.Add<Canvas>(c => c.SortOrder = 10);
        Widget.Of(dialog);
        var ok = ui.Button("Ok", new Vector2(860, 500), parent: dialog);
        var no = ui.Button("No", new Vector2(1060, 500), parent: dialog);
        dialog.Add<NavigationScope>(s => s.DefaultFocus = ok);
        ui.Run(2);
        // Nothing focused Ok by hand: opening the scope moved the focus to its default.
        Assert.Equal(ok.Node, ui.World.Ui.Focused);

        ui.Input.Navigate(MoveDirection.Right);
        ui.Run();
        Assert.Equal(no.Node, ui.World.Ui.Focused);
        // R lies up and to the right, outside the dialog. A search that ignored the scope would
        // find it.
        ui.Input.Navigate(MoveDirection.Right);
        ui.Input.Navigate(MoveDirection.Up);
        ui.Run();
        Assert.Equal(no.Node, ui.World.Ui.Focused);

        // L is outside the scope. The focus comes back to the default, Ok, and not to No, which
        // had it last; nor does Down lead on to D.
        ui.Events.Focus(l.Node);
        ui.Input.Navigate(MoveDirection.Down);
        ui.Run();
        Assert.Equal(ok.Node, ui.World.Ui.Focused);
    }

    [Fact]
    public void ASelectableNodeWithoutAWidgetIsFocusedByThePickerAndNavigatedByItsScreenPoint()
    {
        var ui = new UiFixture();
        var near = ui.World.CreateNode("Hex1", new Vector3(1, 0, 10));
        var far = ui.World.CreateNode("Hex2", new Vector3(5, 0, 10));
        near.Add<Focusable>();
        far.Add<Focusable>();
        // Puts Hex1 at x = 1060 and Hex2 at x = 1460 on the same height, so Hex2 is straight to
        // the right.
        ui.World.Ui.WorldToScreen = p => new Vector2(960 + p.X * 100, 540);
        // Stands in for picking in the scene: the click at 1000 is left of 1200 and so gives Hex1.
        ui.World.Ui.WorldPicker = pixel => pixel.X < 1200 ? near : far;
        ui.Run(2);

        ui.Click(new Vector2(1000, 540));
        Assert.Equal(near, ui.World.Ui.Focused);
        ui.Input.Navigate(MoveDirection.Right);
        ui.Run();
        Assert.Equal(far, ui.World.Ui.Focused);
    }
}
