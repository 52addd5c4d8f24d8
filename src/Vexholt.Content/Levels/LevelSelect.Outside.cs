using Vexholt.Content.Screens;
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Platform;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Services;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Levels;

/// <summary>
/// The title's row of buttons under Play (settings, rate, share, about) with the share's notice under them, the
/// exit and the version in the corners, and the menu's services: the store review and the reminders.
/// </summary>
public static partial class LevelSelect
{
    static void OutsideButtons(World world, Node logo)
    {
        Label? notice = null;
        StartButtonsPanel? panel = null;
        var row = logo.Line("OutsideButtons", line =>
        {
            Captioned(line.Button("SettingsButton", "", () => GameManager.instance.OrNull()?.OpenSettingsPanel(),
                ButtonKind.Secondary, Icon.Settings), "SettingsButtonText");
            var rate = line.Button("RateUsButton", "", () => panel?.OpenRatePanel(), ButtonKind.Secondary, Icon.Star);
            Captioned(rate, "RateButtonText");
            panel = line.Add<StartButtonsPanel>(p => p.Star = rate.Node.FindChild("Icon"));
            var share = line.Button("ShareButton", "", kind: ButtonKind.Secondary);
            Captioned(share, "ShareButtonText");
            share.Node.Add<ShareButton>(s => s.shareButton = share);
            Captioned(line.Button("AboutButton", "", () => Open(world, GameManager.instance.OrNull()?.AboutPanelCanvas),
                ButtonKind.Secondary), "AboutButtonText");
            notice = logo.Label("ShareNotice", "", Theme.SmallSize, Theme.Good, Align.Center);
            var sharing = share.Node.Get<ShareButton>()!;
            sharing.Notice = notice;
            sharing.CopiedColor = Theme.Good;
            sharing.FailedColor = Theme.Danger;
        });
        row.Place().Pin(new Vector2(0.5f, 0.2f), new Vector2(1600, Theme.ButtonHeight + 2 * Theme.FocusOutset), pivot: Align.Center);
        notice!.Node.Place().Pin(new Vector2(0.5f, 0.12f), new Vector2(1400, 60), pivot: Align.Center);
        notice.Bold = true;
        notice.Outline = 4f;
        notice.OutlineColor = new Vector4(0.02f, 0.03f, 0.05f, 0.9f);
        notice.Node.SetActive(false);

        // The way out in the corner opposite the version, once the second level is done.
        var exit = logo.Button("ExitButton", "", kind: ButtonKind.Secondary, icon: Icon.Close);
        exit.Clicked.Add(exit.Node.Add<ExitButton>().Exit);
        Captioned(exit, "ExitButtonText");
        exit.Node.Place().Pin(Align.BottomLeft, new Vector2(Theme.ButtonWidth * 0.8f, Theme.ButtonHeight), new Vector2(24, 16));

        // The version in the corner; every tenth tap on it opens the developer panel. A pad steps onto it like any
        // button of the title, and ten presses of A do the same.
        var version = logo.AddChild("VersionText");
        version.Place().Pin(Align.BottomRight, new Vector2(260, 56), new Vector2(-24, 16));
        version.Add<Image>(i => i.Color = UiColor.Clear);
        version.Label("Version", VersionText(world.Services.App), Theme.SmallSize, Theme.TextDim, Align.Right).Node.Place().Stretch();
        var taps = version.Add<DevPanelEntry>(e => e.Panel = DevSettingsTemplate.Template);
        version.QuietButton().Clicked.Add(taps.Tap);
    }

    /// <summary>The build the player runs, as the version label shows it: the version, a blank and the platform ("0.1.0 Linux").</summary>
    public static string VersionText(IAppFacts app) => app.Version + " " + app.Platform switch
    {
        AppPlatform.MacOS => "macOS",
        AppPlatform.IOS => "iOS",
        var platform => platform.ToString(),
    };

    static void Captioned(Button button, string key) =>
        button.Node.Add<SettingsButton>(b =>
        {
            b.Caption = button.Node.FindChild("Text")?.Get<Label>();
            b.TextKey = key;
        });

    static void Open(World world, Template? template)
    {
        if (template is not null)
            world.Create(template);
    }

    /// <summary>The review prompt's object, found by its name, and the reminders' channel.</summary>
    static void OutsideServices(World world)
    {
        world.CreateNode(AdsManager.ReviewManagerObjectName).Add<MyReviewManager>(r => r.AllLevelEndPanelCanvas = OutsidePanelTemplates.AllLevelsComplete);
        world.CreateNode(nameof(NotificationManager)).Add<NotificationManager>();
    }
}
