using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Tests.Map;

public class TitleNavigationTests
{
    /// <summary>
    /// The title stands over the map: keys and the pad step among its own buttons (never to a hexagon behind it),
    /// and each of its dialogs opens from there and is left again by the same device.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KeysAndThePadReachTheTitlesDialogsAndLeaveThem(bool pad)
    {
        var map = new MapWorld(titleFirst: true);
        var world = map.World;
        map.RunSeconds(1);
        Assert.Equal("StartGameButton", world.Ui.Focused?.Name);
        if (pad)
            world.Input.PostGamepadAdded(1, "pad");

        void Press(Key key, GamepadButton button)
        {
            if (pad)
                world.Input.PostGamepadButton(1, button, true);
            else
                world.Input.PostKey(key, true);
            map.RunFrames(2);
            if (pad)
                world.Input.PostGamepadButton(1, button, false);
            else
                world.Input.PostKey(key, false);
            map.RunSeconds(0.3f);
        }

        Press(Key.Down, GamepadButton.DPadDown);
        Assert.Equal("OutsideButtons", world.Ui.Focused?.Parent?.Name);
        for (var i = 0; i < 4; i++)
            Press(Key.Left, GamepadButton.DPadLeft);
        Assert.Equal("SettingsButton", world.Ui.Focused?.Name);

        Press(Key.Enter, GamepadButton.A);
        map.RunSeconds(1.2f);
        Assert.True(GameManager.instance!.settingsPanel.Exists() && GameManager.instance.settingsPanel!.Node.ActiveInHierarchy, "the settings did not open");
        Press(Key.Escape, GamepadButton.B);
        map.RunSeconds(0.6f);
        Assert.False(GameManager.instance.settingsPanel.Exists() && GameManager.instance.settingsPanel!.Node.ActiveInHierarchy, "the settings did not close");
        Assert.Equal(0, world.FailureCount);
    }
}
