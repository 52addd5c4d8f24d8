/*
 * Drives a dropdown and a long scroll view by click, wheel and navigation. An open dropdown builds
 * a popup list that holds the focus until an item is chosen or the list is left. The scroll tests
 * share LongList, whose sizes are fixed so that positions can be worked out by hand.
 */
using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Tests.Ui;

public class DropdownAndScrollTests
{
    [Fact]
    public void ADropdownOpensAListThatTakesTheFocusChoosesAndCloses()
    {
        var ui = new UiFixture();
        var node = ui.Box("Language", new Vector2(960, 800), new Vector2(400, 70));
        node.Add<Image>();
        // With a parent given, the position counts from the parent's lower left corner, so (200,
        // 35) is the middle of the 400 by 70 box.
        var caption = ui.Box("Caption", new Vector2(200, 35), new Vector2(380, 60), node).Add<Label>();
        var dropdown = node.Add<Dropdown>(d => d.Caption = caption);
        dropdown.SetOptions("English", "Русский", "Português");
        var heard = new List<int>();
        dropdown.Changed.Add(heard.Add);
        ui.Run(2);
        Assert.Equal("English", caption.Text);

        ui.Click(new Vector2(960, 800));
        Assert.True(dropdown.IsOpen);
        Assert.StartsWith("Item 0", ui.World.Ui.Focused!.Name);

        // The list hangs below the dropdown; navigation stays in it, and submit chooses.
        var items = dropdown.Popup!.FindChild("Content")!.Children;
        // Y grows upward: the dropdown's lower edge is 800 - 35 = 765, and the first item's top
        // may not be above it. The 0.01 allows for rounding.
        Assert.True(items[0].Get<Widget>()!.CanvasRect.Max.Y <= 765.01f);
        // Three steps are queued for one frame. Focus goes from item 0 to 1 to 2, and the third
        // has nowhere to go, so it must neither wrap round nor leave the list.
        ui.Input.Navigate(MoveDirection.Down);
        ui.Input.Navigate(MoveDirection.Down);
        ui.Input.Navigate(MoveDirection.Down);
        ui.Run();
        ui.Input.Submit();
        ui.Run(2);
        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], heard);
        Assert.Equal("Português", caption.Text);
        // The focus has to return to the dropdown, or the submit below would not open it again.
        Assert.Equal(node, ui.World.Ui.Focused);

        // Open again and leave by the back button, and by a click outside: nothing is chosen.
        ui.Input.Submit();
        ui.Run();
        Assert.True(dropdown.IsOpen);
        ui.Input.Cancel();
        ui.Run(2);
        Assert.False(dropdown.IsOpen);
        ui.Click(new Vector2(960, 800));
        // The click before this opened the list; this one hits empty space and closes it.
        ui.Click(new Vector2(100, 100));
        ui.Run();
        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], heard);
    }

    /// <summary>
    /// Builds a 400 by 500 masked view over a column of 20 rows and lays it out, so callers can
    /// read rectangles at once. SizeFit makes the content as tall as its rows, which gives the view
    /// something to scroll.
    /// </summary>
    static (UiFixture ui, ScrollView scroll, List<Button> items) LongList()
    {
        var ui = new UiFixture();
        var view = ui.Box("View", new Vector2(960, 540), new Vector2(400, 500));
        view.Add<Image>();
        view.Add<Mask>();
        var content = view.AddChild("Content");
        var contentWidget = Widget.Of(content);
        content.Add<VerticalLayout>(v =>
        {
            v.Spacing = 10;
            v.ExpandChildWidth = true;
        });
        content.Add<SizeFit>();
        var scroll = view.Add<ScrollView>(s =>
        {
            s.Content = contentWidget;
            s.WheelStep = 100;
            // Without a margin a followed row stops exactly at the view's edge, which the focus
            // test relies on.
            s.FollowMargin = 0;
        });
        var items = new List<Button>();
        for (var i = 0; i < 20; i++)
        {
            var item = content.AddChild($"Row{i}");
            Widget.Of(item);
            item.Add<LayoutElement>(e => e.PreferredSize = new Vector2(-1, 90));
            var image = item.Add<Image>();
            items.Add(item.Add<Button>(b => b.Target = image));
        }
        ui.Run(2);
        return (ui, scroll, items);
    }

    [Fact]
    public void ALongColumnScrollsByWheelWithinItsRange()
    {
        var (ui, scroll, items) = LongList();
        Assert.Equal(400, items[0].Node.Get<Widget>()!.CanvasRect.Width, 1);
        // 20 rows of 90 with 10 between: 1990 units of content in a 500-unit window.
        Assert.Equal(1490, scroll.Range.Y, 1);
        ui.MoveTo(new Vector2(960, 540));
        // Negative notches scroll down: 3 of 100 units give 300. The next two turns would go far
        // past either end and must stop at 1490 and 0.
        ui.Input.Wheel(-3);
        ui.Run();
        Assert.Equal(300, scroll.Position.Y, 1);
        ui.Input.Wheel(-100);
        ui.Run();
        Assert.Equal(1490, scroll.Position.Y, 1);
        ui.Input.Wheel(50);
        ui.Run();
        Assert.Equal(0, scroll.Position.Y, 1);
    }

    [Fact]
    public void ALongColumnScrollsToTheFocus()
    {
        var (ui, scroll, items) = LongList();
        ui.Events.Focus(items[0].Node);
        for (var i = 0; i < 9; i++)
        {
            ui.Input.Navigate(MoveDirection.Down);
            ui.Run();
        }
        Assert.Equal(items[9].Node, ui.World.Ui.Focused);
        var view = scroll.Node.Get<Widget>()!.CanvasRect;
        var row = items[9].Node.Get<Widget>()!.CanvasRect;
        Assert.True(view.Contains(row), $"row {row} outside {view}");
        // Row 9 ends 10 * 90 + 9 * 10 = 990 units down, so the view scrolls just 490, until the
        // row's lower edge meets its own.
        Assert.Equal(view.Min.Y, row.Min.Y, 1);

        // Focus set from code must scroll the view too, not just focus moved by navigation.
        ui.Events.Focus(items[0].Node);
        ui.Run();
        Assert.Equal(0, scroll.Position.Y, 1);
    }
}
