using Vexholt.Engine.Ui;

namespace Vexholt.Content.Screens.Kit;

/// <summary>The game's typeface, Play (regular and bold, SIL Open Font License; see Resources/Fonts/OFL.txt), from the embedded files.</summary>
public static class KitFont
{
    const string Folder = "Vexholt.Content.Resources.Fonts.";

    static readonly Lazy<Font> Shared = new(() =>
    {
        using var regular = Open("Play-Regular.ttf");
        using var bold = Open("Play-Bold.ttf");
        return Font.Load("Play", regular, bold);
    });

    public static Font Play => Shared.Value;

    static Stream Open(string file) =>
        typeof(KitFont).Assembly.GetManifestResourceStream(Folder + file)
        ?? throw new InvalidOperationException($"The font {file} is not embedded.");
}
