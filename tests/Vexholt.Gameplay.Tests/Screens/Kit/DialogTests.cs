/*
 * Opens a confirm dialog over a menu screen in a headless world and checks how it handles focus,
 * the back button and the mouse. Open builds the scene and returns the widgets with a shared list,
 * heard, to which the click handlers and the dialog's Closed event append words. The tests feed
 * the UI input, run frames so that it is processed, then read the focus or the order of words in
 * heard.
 */
using System.Numerics;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Tests.Screens.Kit;

public class DialogTests
{
    const float Frame = 0.02f;

    static (World world, Dialog dialog, Button cancel, Button ok, Button behind, List<string> heard) Open()
    {
        var world = new World();
        // Rethrows an exception reported from a callback, so that a failing handler fails the test
        // instead of going unnoticed.
        world.CallbackFailed += (_, e) => throw new Xunit.Sdk.XunitException(e.ToString());
        world.Ui.ScreenSize = new Vector2(1280, 720);
        world.CreateNode("EventSystem").Add<EventSystem>();
        var heard = new List<string>();
        var menu = KitWidgets.Screen(world, "Menu");
        var behind = menu.Button("Shop", "Shop", () => heard.Add("shop"));
        behind.Node.Place().Pin(Align.BottomLeft, new Vector2(300, 90), new Vector2(200, 100));
        // Filled in by the build callback below, which must have run by the time Dialog returns
        // because cancel is used straight after.
        Button? cancel = null, ok = null;
        var dialog = KitWidgets.Dialog(world, "ConfirmPanel", "Buy for 500?", d =>
        {
            d.Body.Label("Text", "<sprite=5> 500");
            cancel = d.Buttons.Button("NoButton", "No", () => heard.Add("no"), ButtonKind.Secondary);
            ok = d.Buttons.Button("YesButton", "Yes", () => heard.Add("yes"));
            d.CancelButton = cancel;
        });
        dialog.Closed.Add(() => heard.Add("closed"));
        // Closing hangs on the cancel button's click, after the handler that records "no", which
        // gives the order "no", "closed" that the tests expect.
        cancel!.Clicked.Add(dialog.Close);
        for (var i = 0; i < 3; i++)
            world.RunFrame(Frame);
        return (world, dialog, cancel, ok!, behind, heard);
    }

    [Fact]
    public void ADialogFocusesItsDefaultButtonAndKeepsNavigationInside()
    {
        var (world, _, cancel, ok, behind, _) = Open();
        Assert.Equal(ok.Node, world.Ui.Focused);
        foreach (var step in new[] { MoveDirection.Left, MoveDirection.Left, MoveDirection.Down, MoveDirection.Right, MoveDirection.Up, MoveDirection.Up })
        {
            world.Ui.Input.Navigate(step);
            world.RunFrame(Frame);
            Assert.NotEqual(behind.Node, world.Ui.Focused);
            Assert.True(world.Ui.Focused!.IsDescendantOf(world.Find("ConfirmPanel")!), $"focus left the dialog: {world.Ui.Focused}");
        }
        // Focus is forced outside the dialog; the next move must bring it back to the default
        // button rather than go on from the shop button.
        world.Ui.Events!.Focus(behind.Node);
        world.Ui.Input.Navigate(MoveDirection.Right);
        world.RunFrame(Frame);
        Assert.Equal(ok.Node, world.Ui.Focused);
        _ = cancel;
    }

    [Fact]
    public void TheBackButtonPressesCancelAndCloses()
    {
        var (world, dialog, _, _, _, heard) = Open();
        world.Ui.Input.Cancel();
        world.RunFrame(Frame);
        world.RunFrame(Frame);
        Assert.Equal(["no", "closed"], heard);
        Assert.False(dialog.Exists());
    }

    [Fact]
    public void TheCloseButtonClosesByMouseAndThePanelBlocksWhatIsBehind()
    {
        var (world, dialog, _, _, _, heard) = Open();
        var close = world.Find("CloseButton")!.Get<Widget>()!.ScreenRect.Center;
        // Pointer y runs from the opposite edge to ScreenRect's y, so it is flipped by the screen
        // height: 100 becomes 620. A click reaching the menu would put "shop" in heard.
        world.Ui.Input.PointerDown(UiInput.Mouse, new Vector2(200, 720 - 100));
        world.Ui.Input.PointerUp(UiInput.Mouse, new Vector2(200, 720 - 100));
        world.RunFrame(Frame);
        Assert.Empty(heard);

        world.Ui.Input.PointerDown(UiInput.Mouse, new Vector2(close.X, 720 - close.Y));
        world.Ui.Input.PointerUp(UiInput.Mouse, new Vector2(close.X, 720 - close.Y));
        world.RunFrame(Frame);
        world.RunFrame(Frame);
        Assert.Equal(["no", "closed"], heard);
        Assert.False(dialog.Exists());
    }
}
