using System.Globalization;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Ui;

/// <summary>Writes a bar's value as a number beside it, "2 left of 3" as "2/3", whenever the value or its range changes.</summary>
public sealed class SliderCountText : Component
{
    public Slider? slider;
    public Label? label;

    int shownValue = -1, shownMax = -1;

    protected override void OnFrame()
    {
        if (!slider.Exists() || !label.Exists())
            return;
        var value = Math.Max(0, (int)MathF.Round(slider.Value));
        var max = Math.Max(0, (int)MathF.Round(slider.MaxValue));
        if (value == shownValue && max == shownMax)
            return;
        shownValue = value;
        shownMax = max;
        label.Text = string.Create(CultureInfo.InvariantCulture, $"{value}/{max}");
    }
}
