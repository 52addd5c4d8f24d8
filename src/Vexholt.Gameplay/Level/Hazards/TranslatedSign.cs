using Vexholt.Engine.Graphics.Effects;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>
/// A text standing in a level, a painted board or a panel, that follows the language setting: its label is set at
/// creation and again on every language broadcast while it is enabled. Each kind names its text.
/// </summary>
public abstract class TranslatedSign : Component
{
    /// <summary>The label the text is written on.</summary>
    protected abstract WorldText? Label { get; }

    /// <summary>Characters a line may hold before the text breaks at the space nearest its middle; 0 keeps one line.</summary>
    public int LineLength;

    /// <summary>This sign's text in the current language.</summary>
    protected abstract string? TextOf(LocalizationManager texts);

    protected override void OnCreate() => SetTranslate();

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetTranslate;

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetTranslate;

    public void SetTranslate()
    {
        if (Label.Exists() && LocalizationManager.instance.OrNull() is { } texts)
            Label.Text = Broken(TextOf(texts));
    }

    /// <summary>The text on two lines when it is longer than <see cref="LineLength"/> and has a space to break at.</summary>
    string? Broken(string? text)
    {
        if (text is null || LineLength <= 0 || text.Length <= LineLength)
            return text;
        var middle = text.Length / 2;
        var best = -1;
        for (var i = 0; i < text.Length; i++)
            if (text[i] == ' ' && (best < 0 || Math.Abs(i - middle) < Math.Abs(best - middle)))
                best = i;
        return best < 0 ? text : string.Concat(text.AsSpan(0, best), "\n", text.AsSpan(best + 1));
    }
}
