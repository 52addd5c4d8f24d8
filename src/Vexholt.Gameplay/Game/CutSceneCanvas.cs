using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// The cut-scene's subtitles and letterbox. A line is shown by its text keys (who speaks, what is said), in the
/// language of the moment, so a change of language shows at once. On wide screens the subtitles sit lower, and
/// wider still the bars go, since the screen is letterboxed already.
/// </summary>
public sealed class CutSceneCanvas : Component
{
    /// <summary>Width over height above which the subtitles move down to <see cref="WideSubtitleOffset"/>.</summary>
    public const float WideAspect = 1.8f;

    /// <summary>Width over height above which the letterbox bars are switched off.</summary>
    public const float UltraWideAspect = 2.1f;

    /// <summary>Where the subtitles' block sits on a wide screen, in reference units from its anchor: down over the lower bar.</summary>
    public static readonly Vector2 WideSubtitleOffset = new(0, 10);

    /// <summary>The line said.</summary>
    public Label? subtitles;

    /// <summary>Who says it; hidden for narration.</summary>
    public Label? speaker;

    /// <summary>The bars above and below the picture.</summary>
    public Node? Letterbox;

    string speakerKey = "";
    string lineKey = "";
    string shownSpeaker = "", shownLine = "", shownLanguage = "";

    /// <summary>The line shown now, by its key; empty when none.</summary>
    public string SubtitleKey => lineKey;

    protected override void OnCreate() => Callable(nameof(ClearSubtitle), ClearSubtitle);

    protected override void OnStart()
    {
        var aspect = World.Display.Aspect;
        if (aspect > WideAspect && subtitles.Exists() && subtitles.Node.Parent is { } block)
            Widget.Of(block).Offset = WideSubtitleOffset;
        if (aspect > UltraWideAspect)
            Letterbox.OrNull()?.SetActive(false);
        Refresh();
    }

    /// <summary>Shows the line of text key <paramref name="line"/>, said by the speaker of key <paramref name="who"/> (empty for none), until the next.</summary>
    public void Say(string who, string line)
    {
        speakerKey = who;
        lineKey = line;
        Refresh();
    }

    public void ClearSubtitle() => Say("", "");

    protected override void OnFrame()
    {
        if (lineKey != shownLine || speakerKey != shownSpeaker || (GameManager.instance.OrNull()?.GameLanguage ?? "") != shownLanguage)
            Refresh();
    }

    void Refresh()
    {
        shownLine = lineKey;
        shownSpeaker = speakerKey;
        shownLanguage = GameManager.instance.OrNull()?.GameLanguage ?? "";
        Show(subtitles, lineKey);
        Show(speaker, speakerKey);
    }

    void Show(Label? label, string key)
    {
        if (!label.Exists())
            return;
        var text = key.Length == 0 ? "" : LocalizationManager.instance.OrNull()?.getTranslatedText(key) ?? "";
        label.Text = text;
        label.Node.SetActive(text.Length > 0);
    }
}
