using Vexholt.Engine.Ui;

namespace Vexholt.Content.Screens.Kit;

/// <summary>
/// The one look of every screen: dark slate panels, an amber accent, a cyan focus frame, the game's typeface,
/// and pictures drawn for it (<see cref="KitSprites"/>, <see cref="Icons"/>). Sizes are canvas units of the
/// 1920x1080 reference.
/// </summary>
public static class Theme
{
    public static readonly Vector4 Backdrop = UiColor.Hex("#05080CB8");
    public static readonly Vector4 Panel = UiColor.Hex("#1C242E");
    public static readonly Vector4 PanelEdge = UiColor.Hex("#334150");
    public static readonly Vector4 Surface = UiColor.Hex("#27323F");
    public static readonly Vector4 SurfaceHigh = UiColor.Hex("#324052");
    public static readonly Vector4 Text = UiColor.Hex("#EEF2F6");
    public static readonly Vector4 TextDim = UiColor.Hex("#9FADBC");
    public static readonly Vector4 TextOnAccent = UiColor.Hex("#231705");
    public static readonly Vector4 Accent = UiColor.Hex("#FFB53D");
    public static readonly Vector4 AccentDeep = UiColor.Hex("#D98A1C");
    public static readonly Vector4 Focus = UiColor.Hex("#3FE3FF");
    public static readonly Vector4 Danger = UiColor.Hex("#F0525A");
    public static readonly Vector4 Good = UiColor.Hex("#52C98E");

    public const float TitleSize = 60f;
    public const float BodySize = 38f;
    public const float SmallSize = 30f;
    public const float ButtonHeight = 92f;
    public const float ButtonWidth = 330f;
    public const float RowHeight = 84f;
    public const float ControlWidth = 560f;
    public const float PanelPadding = 48f;
    public const float Gap = 22f;

    /// <summary>Units the focus frame stands outside its control.</summary>
    public const float FocusOutset = 9f;

    /// <summary>States of a control's background: it brightens under the mouse and darkens when pressed.</summary>
    public static readonly ColorStates ControlStates = new(
        Vector4.One,
        new Vector4(1.12f, 1.12f, 1.12f, 1),
        new Vector4(0.78f, 0.78f, 0.78f, 1),
        Vector4.One,
        new Vector4(0.55f, 0.55f, 0.55f, 0.55f),
        0.08f);

    public static Font Font => KitFont.Play;

    /// <summary>Makes the kit's face and inline icons the world's defaults.</summary>
    public static void Install(World world)
    {
        world.Ui.DefaultFont = Font;
        world.Ui.DefaultSprites = Icons.Sheet;
    }
}
