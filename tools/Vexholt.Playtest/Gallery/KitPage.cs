/*
 * Registers a small scene made only of kit widgets and describes the script that works it. Prepare
 * runs before the first frame and ties the language's texts to the scene; the first step's load
 * line then makes the game call Build, which adds the event system, the menu and the dialog. The
 * later steps find widgets by the node names given in SettingsDialog, so a renamed widget must be
 * renamed in the steps too.
 */
using System.Numerics;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Playtest.Gallery;

/// <summary>
/// The interface kit on show: a themed settings dialog over a menu, in the language it is given, worked in turn by
/// the mouse, the keys and a gamepad, then closed by the gamepad's back button. Every step goes through the game's
/// input layer, as a player's would.
/// </summary>
static class KitPage
{
    const string Scene = "Gallery_Kit";

    /// <summary>
    /// Each step relies on the focus the one before left: the click puts it on the music toggle, so
    /// one Down reaches the volume and the next, from the pad, the language.
    /// </summary>
    public static readonly GalleryScreen Screen = new("kit-settings", Prepare,
        new GalleryStep("open", "opened: Apply has the focus; its frame shows once keys or a pad steer",
            $"load {Scene}", "wait 0.5"),
        new GalleryStep("mouse", "mouse: click the music toggle (it goes off and takes the focus)",
            "click MusicToggle", "wait 0.3"),
        new GalleryStep("keys", "keys: Down to the volume, Right three times",
            "press Down", "wait 0.1", "press Right", "wait 0.1", "press Right", "wait 0.1", "press Right", "wait 0.3"),
        new GalleryStep("pad-list", "gamepad: d-pad down to the language, A opens the list, down one",
            "press PadDown", "wait 0.1", "press PadA", "wait 0.2", "press PadDown", "wait 0.3"),
        new GalleryStep("pad-chosen", "gamepad: A chooses the language",
            "press PadA", "wait 0.3"),
        new GalleryStep("closed", "gamepad: B presses Cancel, which closes the dialog",
            "press PadB", "wait 0.3"));

    static void Prepare(World world, string language)
    {
        // Codes are compared exactly, so each entry of GallerySizes.Languages needs a matching one
        // in KitPageTexts.All.
        var texts = Array.Find(KitPageTexts.All, t => t.Code == language)
            ?? throw new ArgumentException($"the kit page has no texts in '{language}'", nameof(language));
        // The lambda keeps the chosen texts until the scene is loaded, as a scene's builder
        // receives only the world.
        world.Scenes.Register(new SceneDefinition(Scene, w => Build(w, texts)));
    }

    static void Build(World world, KitPageTexts texts)
    {
        world.CreateNode("EventSystem").Add<EventSystem>();
        Menu(world, texts);
        SettingsDialog(world, texts);
    }

    /// <summary>What lies under the dialog: a title and the two big buttons of a main menu.</summary>
    static void Menu(World world, KitPageTexts texts)
    {
        var menu = KitWidgets.Screen(world, "MenuCanvas");
        var title = menu.Label("MenuTitle", texts.MenuTitle, 120, Theme.Accent, Align.Center);
        title.Bold = true;
        title.Node.Place().Pin(Align.Top, new Vector2(1200, 180), new Vector2(0, -90));
        var buttons = menu.Line("MenuButtons", row =>
        {
            row.Button("PlayButton", texts.Play, icon: Icon.Play);
            row.Button("ShopButton", texts.Shop, kind: ButtonKind.Secondary, icon: Icon.Cart);
        }, spacing: 40);
        buttons.Place().Pin(Align.Bottom, new Vector2(900, 120), new Vector2(0, 120));
    }

    static void SettingsDialog(World world, KitPageTexts texts)
    {
        KitWidgets.Dialog(world, "SettingsPanel", texts.Title, d =>
        {
            d.Body.Toggle("MusicToggle", texts.Music, isOn: true);
            d.Body.Row("VolumeRow", texts.Volume, row => row.Slider("VolumeSlider", 0, 1, 0.5f));
            // LanguageIndex is a position in KitPageTexts.All, so LanguageNames must keep the same
            // order: "Ru" gives 1, which selects "Русский".
            d.Body.Row("LanguageRow", texts.Language, row => row.Dropdown("LanguageDropdown", KitPageTexts.LanguageNames, texts.LanguageIndex));
            d.Body.Label("Note", texts.Note, Theme.SmallSize, Theme.TextDim);
            // Declared before it is assigned because its own click handler refers to it; by the
            // time a click can arrive, it holds the button.
            Button? cancel = null;
            cancel = d.Buttons.Button("CancelButton", texts.Cancel, () => cancel!.Node.Root.Get<Dialog>()!.Close(), ButtonKind.Secondary);
            var apply = d.Buttons.Button("ApplyButton", texts.Apply);
            apply.Clicked.Add(() => apply.Node.Root.Get<Dialog>()!.Close());
            // Tells the dialog which button backing out presses; the last step's PadB depends on
            // it.
            d.CancelButton = cancel;
        });
    }
}
