/*
 * Checks how sliders, toggles and dropdowns hold their value and whom they tell. Values arrive
 * from code, from the pointer and from navigation; handlers added to Changed write into a list,
 * whose order and length are then compared. Input needs a frame to take effect, while values set
 * from code are checked without running one.
 */
using System.Numerics;
using Vexholt.Engine.Ui;

namespace Vexholt.Engine.Tests.Ui;

public class ControlValueTests
{
    [Fact]
    public void SettingFromCodeTellsTheHandlerAtOnceAndOnlyOnAChange()
    {
        var ui = new UiFixture();
        var heard = new List<string>();
        var slider = ui.Box("Slider", new Vector2(500, 500), new Vector2(400, 40)).Add<Slider>();
        var toggle = ui.Box("Toggle", new Vector2(500, 300), new Vector2(60, 60)).Add<Toggle>();
        var dropdown = ui.Box("Dropdown", new Vector2(500, 100), new Vector2(300, 60)).Add<Dropdown>();
        dropdown.SetOptions("En", "Ru", "Br");
        slider.Changed.Add(v => heard.Add($"slider {v}"));
        toggle.Changed.Add(v => heard.Add($"toggle {v}"));
        dropdown.Changed.Add(v => heard.Add($"dropdown {v}"));

        slider.Value = 0.5f;
        slider.Value = 0.5f;
        toggle.IsOn = true;
        toggle.IsOn = true;
        dropdown.Value = 2;
        dropdown.Value = 2;
        // The last index is 2, which is already chosen, so an index out of range must not be heard
        // as a change.
        dropdown.Value = 7;
        slider.SetValueSilently(0.25f);
        toggle.SetIsOnSilently(false);
        dropdown.SetValueSilently(0);
        // No frame has run, so the handlers were called inside the setters. The repeated and the
        // silent calls left no entry.
        Assert.Equal(["slider 0.5", "toggle True", "dropdown 2"], heard);
        Assert.Equal((0.25f, false, 0), (slider.Value, toggle.IsOn, dropdown.Value));
    }

    /// <summary>
    /// The whole-number row -2.5 to -3 pins the rounding of halves: rounding to even would give -2.
    /// NaN must not get through; it ends at 0, that row's minimum.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, -0.5f, false, -3f, -1.5f)]
    [InlineData(-1.5f, -0.5f, false, 0f, -0.5f)]
    [InlineData(-1.5f, -0.5f, false, -1.2f, -1.2f)]
    [InlineData(-10f, 10f, true, 3.4f, 3f)]
    [InlineData(-10f, 10f, true, -2.5f, -3f)]
    [InlineData(0f, 1f, false, float.NaN, 0f)]
    public void SlidersClampToTheirRangeWhichMayBeNegative(float min, float max, bool whole, float set, float expected)
    {
        var ui = new UiFixture();
        var slider = ui.Box("Slider", new Vector2(500, 500), new Vector2(400, 40)).Add<Slider>();
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = whole;
        // Set last, so it is clamped against the finished range and not the slider's default one.
        slider.Value = set;
        Assert.Equal(expected, slider.Value, 4);
    }

    [Fact]
    public void DraggingASliderAndSteppingItFollowItsDirection()
    {
        var ui = new UiFixture();
        var node = ui.Box("Slider", new Vector2(960, 540), new Vector2(1000, 40));
        node.Add<Image>();
        var slider = node.Add<Slider>(s =>
        {
            s.MinValue = -1.5f;
            s.MaxValue = -0.5f;
        });
        ui.Run(2);

        // The slider is 1000 wide and starts at 960 - 500 = 460. A press 250 in is a quarter of
        // the way: -1.5 + 0.25 * 1 = -1.25. At 900 the drag gives -0.6.
        ui.Down(new Vector2(460 + 250, 540));
        ui.Run();
        Assert.Equal(-1.25f, slider.Value, 3);
        ui.MoveTo(new Vector2(460 + 900, 540));
        ui.Up(new Vector2(460 + 900, 540));
        ui.Run();
        Assert.Equal(-0.6f, slider.Value, 3);

        // The press gave the slider the focus, so left and right change its value instead of
        // moving the focus. A step is a tenth of the range, here 0.1.
        ui.Input.Navigate(MoveDirection.Right);
        ui.Run();
        Assert.Equal(-0.5f, slider.Value, 3);
        ui.Input.Navigate(MoveDirection.Left);
        ui.Run();
        Assert.Equal(-0.6f, slider.Value, 3);
    }

    [Fact]
    public void AToggleGroupKeepsOneOnAndTellsBothChanges()
    {
        var ui = new UiFixture();
        var group = ui.Root.Add<ToggleGroup>();
        var heard = new List<string>();
        var a = ui.Box("A", new Vector2(300, 500), new Vector2(80, 80));
        a.Add<Image>();
        var stick = a.Add<Toggle>(t => t.Group = group);
        var b = ui.Box("B", new Vector2(600, 500), new Vector2(80, 80));
        b.Add<Image>();
        var dpad = b.Add<Toggle>(t => t.Group = group);
        // Turned on before the handlers are added, so this first change isn't in the list.
        stick.IsOn = true;
        stick.Changed.Add(v => heard.Add($"stick {v}"));
        dpad.Changed.Add(v => heard.Add($"dpad {v}"));
        ui.Run(2);

        ui.Click(new Vector2(600, 500));
        // The toggle that goes off is told before the one that comes on.
        Assert.Equal(["stick False", "dpad True"], heard);
        // Clicking the toggle that is already on can't switch it off, or the group would have none
        // on; it raises no event either.
        ui.Click(new Vector2(600, 500));
        Assert.True(dpad.IsOn);
        Assert.Equal(2, heard.Count);
    }
}
