using Vexholt.Content.Screens;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Levels.Intro;

/// <summary>
/// The intro's screen, over the picture and under the loading overlay: black bars above and below, the speaker and
/// the line of the subtitles over the lower bar, and the skip button in the corner, which never takes the focus.
/// </summary>
static class IntroScreen
{
    /// <summary>Under the HUD's 10 and the loading overlay's 4 of the fast pass: only the picture is below it.</summary>
    const int SortOrder = 3;

    /// <summary>Height of each bar, in the 1920x1080 reference.</summary>
    const float BarHeight = 110;

    const float SubtitleSize = 42, SpeakerSize = 30;

    public sealed record Parts(CutSceneCanvas Canvas, Button Skip, Label SkipText, Node Cover);

    public static Parts Build(Node root)
    {
        root.ScreenCanvas(SortOrder);
        var letterbox = root.AddChild("Letterbox");
        letterbox.Place().Stretch();
        Bar(letterbox, "Top", Align.Top);
        Bar(letterbox, "Bottom", Align.Bottom);

        var lines = root.AddChild("Subtitles");
        lines.Place().Pin(Align.Bottom, new Vector2(1300, 190), new Vector2(0, BarHeight - 30));
        var speaker = lines.Label("Speaker", "", SpeakerSize, Theme.Accent, Align.Top);
        speaker.Node.Place().Band(Align.Top, 44);
        speaker.Bold = true;
        speaker.Wrap = false;
        Shade(speaker);
        var line = lines.Label("Line", "", SubtitleSize, Theme.Text, Align.Top);
        line.Node.Place().Stretch(0, 0, 0, 48);
        Shade(line);

        var skip = root.Button("SkipButton", "Skip", kind: ButtonKind.Secondary, icon: Icon.Play, takesFocus: false);
        skip.Node.Place().Pin(Align.BottomRight, new Vector2(280, 84), new Vector2(-40, 14));
        var skipText = skip.Node.FindChild("Text")!.Get<Label>()!;

        // Black until the real pass: the level is not seen before the loading overlay comes.
        var cover = root.Fill("BlackCover", new Vector4(0, 0, 0, 1)).Node;

        var canvas = root.Add<CutSceneCanvas>(c =>
        {
            c.subtitles = line;
            c.speaker = speaker;
            c.Letterbox = letterbox;
        });
        return new Parts(canvas, skip, skipText, cover);
    }

    static void Bar(Node parent, string name, Vector2 edge)
    {
        var bar = parent.AddChild(name);
        bar.Place().Band(edge, BarHeight);
        bar.Add<Image>(i =>
        {
            i.Color = new Vector4(0, 0, 0, 1);
            i.CatchesPointer = false;
        });
    }

    /// <summary>An outline that keeps the text readable over a bright sky.</summary>
    static void Shade(Label label)
    {
        label.Outline = 3;
        label.OutlineColor = new Vector4(0, 0, 0, 0.85f);
    }
}
