using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The shared full-screen overlay for loading, waiting and fades: opaque black, an optional text and a loading bar.
/// Whoever shows it for a wait keeps it in the game manager's blackScreen; whoever ends the wait destroys its object.
/// </summary>
public sealed class BlackScreen : Component
{
    public Label? ScreenText;

    /// <summary>The black picture; callers may set its colour, to let the game show through.</summary>
    public Image? image;

    public Canvas? canvas;

    /// <summary>The loading bar, 0 to 100; hidden until a caller shows it.</summary>
    public Slider? SliderLoading;

    protected override void OnCreate()
    {
        if (SliderLoading.Exists())
            SliderLoading.Node.SetActive(false);
        if (ScreenText.Exists())
            ScreenText.Text = "";
        if (image.Exists())
            image.Color = new Vector4(0, 0, 0, 1);
    }
}
