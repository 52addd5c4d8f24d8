using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// What the rate, about and all-levels-complete popups share: their texts follow the language broadcast while they
/// are shown, closing gives the focus to the title's Play button, and the store page opens through the system.
/// </summary>
public abstract class OutsidePanel : Component
{
    /// <summary>The menu's button that takes the focus when a popup closes.</summary>
    public const string StartGameButtonName = "StartGameButton";

    protected override void OnEnable() => SettingsPanel.OnTranslateAction += SetTranslate;

    protected override void OnDisable() => SettingsPanel.OnTranslateAction -= SetTranslate;

    protected override void OnStart() => SetTranslate();

    public abstract void SetTranslate();

    protected static LocalizationManager? Texts => LocalizationManager.instance.OrNull();

    protected static string Text(string key) => Texts?.getTranslatedText(key) ?? "";

    /// <summary>Opens the game's page in the store; false when the system refused the link.</summary>
    protected bool OpenStorePage() =>
        World.Services.Links.Open(OutsideLinks.instance.OrNull()?.StoreLink ?? OutsideLinks.DefaultStoreLink);

    /// <summary>Focus to Play, and the whole popup gone at the end of the frame.</summary>
    protected void Close()
    {
        if (World.Find(StartGameButtonName) is { } play)
            World.Ui.Focus(play);
        var root = Node.Root;
        root.SetActive(false);
        root.Destroy();
    }
}
