/*
 * Builds the in-level HUD as a tree of nodes in code and wires it to one GameUICanvas component.
 * Build puts that component on the root, then hands root and component to a method for each region
 * of the screen. Each of these creates its nodes, sets their layout, and stores in the component's
 * fields the labels, sliders and panels that are to change during play. Panels that are not wanted
 * at the start are built whole and then switched off, so their references exist before they are
 * first shown. The shared look of plates, bars, counters and buttons comes from HudParts.
 */
using Vexholt.Content.Screens.Kit;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The HUD of every level, the scene object "GameUICanvas": health and armour top left, coins, kills and stars top
/// right beside the pause button, the timed-level, challenge and boss panels top centre, pop-up messages in the
/// middle, tutorial prompts at the bottom and the weapon panel's place bottom right. Its buttons never take the
/// focus, since Return fires the gun.
/// </summary>
public static class Hud
{
    /// <summary>Units between the HUD and the edges of the screen.</summary>
    const float Margin = 34;

    /// <summary>
    /// Pairs the object's name with Build. Place counts on Build adding GameUICanvas to the root
    /// itself, since it reads the component from the created node without a null check.
    /// </summary>
    public static readonly Template Template = new(GameUICanvas.ObjectName, Build);

    /// <summary>Places the HUD in a level scene.</summary>
    public static GameUICanvas Place(World world) => world.Create(Template).Get<GameUICanvas>()!;

    /// <summary>
    /// Runs the sections in turn on one root. Each section writes its own fields of hud and reads
    /// none that another section set, so what ties them together is the space they take on screen.
    /// </summary>
    static void Build(Node root)
    {
        root.ScreenCanvas(sortOrder: 10);
        // Added before the sections, because they fill its fields and pass its methods to the
        // buttons as click handlers.
        var hud = root.Add<GameUICanvas>();

        Vitals(root, hud);
        Counters(root, hud);
        CentrePanels(root, hud);
        Messages(root, hud);
        Prompts(root, hud);

        var weapons = root.AddChild("WeaponsPanel");
        // Offsets count from the pinned corner with y up, so (-Margin, Margin) moves the panel 34
        // units left and 34 up from the bottom right.
        weapons.Place().Pin(Align.BottomRight, new Vector2(620, 170), new Vector2(-Margin, Margin));
        // A faint white sheet over the panel's area, off until something switches on the node kept
        // in WeaponsPanelWhiteImage. It lets the pointer through, so it can't take presses meant
        // for the weapons.
        var highlight = weapons.Fill("WeaponsPanelWhiteImage", new Vector4(1, 1, 1, 0.18f));
        highlight.CatchesPointer = false;
        highlight.Node.SetActive(false);
        Templates.Weapons.WeaponPanelTemplate.Build(weapons);
        weapons.SetActive(false);
        hud.WeaponsPanel = weapons;
        hud.WeaponsPanelWhiteImage = highlight.Node;

        // A door to the developer panel that nobody sees: every tenth tap on a tiny square in the top left corner,
        // above the vitals plate, where no aim points.
        var dev = root.AddChild("OpenDevSettingsButton");
        // No offset, so the square sits flush in the corner and covers 0 to 36 on both axes. The
        // vitals begin at 34, which leaves an overlap of only 2 units.
        dev.Place().Pin(Align.TopLeft, new Vector2(36, 36));
        hud.DevSettingsCanvas = DevSettingsTemplate.Template;
        // Invisible, yet needed as the button's pointer area. Unlike the decorative images of the
        // HUD, it doesn't turn CatchesPointer off.
        dev.Add<Image>(i => i.Color = UiColor.Clear);
        // Every click calls the handler. Nothing here counts taps, so the count is left to
        // GameUICanvas.
        dev.Add<Button>(b => b.Navigation = NavigationMode.None).Clicked.Add(hud.OpenDevSettingsPanel);
        hud.OpenDevSettingsButton = dev;
    }

    /// <summary>
    /// Health above armour on one plate. Both lines come from VitalLine, which returns the pieces
    /// that are stored in hud here.
    /// </summary>
    static void Vitals(Node root, GameUICanvas hud)
    {
        var vitals = root.AddChild("Vitals");
        // The size is only a start, since the SizeFit below replaces it with what the content asks
        // for. With both lines shown that is 14 + 58 + 8 + 58 + 14 = 152 units of height.
        vitals.Place().Pin(Align.TopLeft, new Vector2(760, 150), new Vector2(Margin, -Margin));
        vitals.Plate();
        vitals.Add<VerticalLayout>(v =>
        {
            v.Padding = new Padding(20, 20, 14, 14);
            v.Spacing = 8;
            v.ExpandChildWidth = true;
            v.ChildAlignment = Align.TopLeft;
        });
        vitals.Add<SizeFit>(f =>
        {
            f.Horizontal = FitMode.Preferred;
            f.Vertical = FitMode.Preferred;
        });

        var health = vitals.VitalLine("Health", Icons.Of(Icon.Heart), HudParts.HealthColor, BarLayouts.Product.Health);
        hud.HealthLayout = health.Bar;
        hud.SliderHealth = health.Slider;
        hud.PlayerHealthTextUI = health.Value;

        // The armour line gets a wrapper node of its own, so icon, bars and number can be shown or
        // hidden as one through SliderArmorPanel. The wrapper's layout and fit take its height
        // from the line inside, which asks for 58.
        var armorPanel = vitals.AddChild("SliderArmorPanel");
        Widget.Of(armorPanel);
        armorPanel.Add<VerticalLayout>(v => v.ExpandChildWidth = true);
        armorPanel.Add<SizeFit>(f => f.Vertical = FitMode.Preferred);
        var armor = armorPanel.VitalLine("Armor", Icons.Of(Icon.Shield), HudParts.ArmorColor, BarLayouts.Product.Armor);
        hud.ArmorLayout = armor.Bar;
        hud.SliderArmor = armor.Slider;
        // Armour also hands over the fill image of its thin bar; the health line's fill is not
        // kept.
        hud.SliderArmorFillImage = armor.Fill;
        hud.PlayerArmorTextUI = armor.Value;
        hud.SliderArmorPanel = armorPanel;
    }

    /// <summary>
    /// Fills the top right row from left to right in the order of the calls, so the pause button
    /// ends up outermost. The scheme panel and the frame rate label are pinned to the root and take
    /// no part in the row.
    /// </summary>
    static void Counters(Node root, GameUICanvas hud)
    {
        // Counters and buttons share one row from the right edge, so nothing leaves a gap when a button hides.
        var row = root.AddChild("TopRight");
        row.Place().Pin(Align.TopRight, new Vector2(1000, 96), new Vector2(-Margin, -Margin));
        row.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 14;
            h.ChildAlignment = Align.Right;
        });
        hud.CoinsTextUI = row.Counter("Coins", Icons.Of(Icon.Coin), Theme.Accent);
        hud.KillsTextUI = row.Counter("Kills", ScreenIcons.Of(ScreenIcon.Skull), Theme.Text);
        hud.StarsTextUI = row.Counter("Stars", Icons.Of(Icon.Star), Theme.Accent);
        var gap = row.AddChild("Gap");
        Widget.Of(gap);
        // An empty spacer between numbers and buttons. With the row's spacing on both sides the
        // distance is 14 + 14 + 14 = 42 units.
        gap.Wish(14, 10);
        // The caption starts empty and is stored beside the button's node, so its text can be set
        // later.
        var control = row.HudButton("ControlButton", ScreenIcons.Of(ScreenIcon.Controls), hud.ControlPanel);
        hud.ControlButton = control.Button.Node;
        hud.ControlButtonText = control.Caption;
        var pause = row.HudButton("PauseButton", Icons.Of(Icon.Pause), hud.PauseButton);
        hud.PauseButtonObject = pause.Button.Node;
        hud.pauseButtonText = pause.Caption;

        // The touch controls' scheme panel fills itself; here is its place, under the buttons.
        var controls = root.AddChild("ControllerPanel");
        // The row covers 34 to 130 from the top, and a 92-unit button centred in it has its
        // caption end near 162. Starting at 180 keeps the panel clear of the captions.
        controls.Place().Pin(Align.TopRight, new Vector2(560, 260), new Vector2(-Margin, -180));
        controls.Plate(Theme.Panel.WithAlpha(0.92f));
        TouchSchemePanel.Build(controls);
        hud.ControllerPanel = controls;

        var fps = root.Label("fpsTextUI", "", Theme.SmallSize * 0.8f, Theme.TextDim, Align.Center);
        fps.Wrap = false;
        // Covers 8 to 44 above the bottom edge, under the tutorial prompts, which begin at 56.
        fps.Node.Place().Pin(Align.Bottom, new Vector2(240, 36), new Vector2(0, 8));
        hud.fpsTextUI = fps;
    }

    /// <summary>
    /// Builds three panels in one column, all switched off at first. Shown together they need 72 +
    /// 128 + 96 and two gaps of 14, that is 324 of the column's 400 units.
    /// </summary>
    static void CentrePanels(Node root, GameUICanvas hud)
    {
        var column = root.AddChild("Centre");
        // Under the top row, which at 4:3 leaves no room beside the vitals.
        column.Place().Pin(Align.Top, new Vector2(560, 400), new Vector2(0, -Margin - 170));
        column.Add<VerticalLayout>(v =>
        {
            v.Spacing = 14;
            v.ExpandChildWidth = true;
            v.ChildAlignment = Align.Top;
        });

        var timer = column.AddChild("TimerPanel");
        Widget.Of(timer);
        // A width of -1 asks for none, and the column stretches the panel instead. The height is
        // the 56 of the labels plus 8 of padding above and below.
        timer.Wish(-1, 72);
        timer.Plate();
        timer.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 14;
            h.ChildAlignment = Align.Center;
            h.Padding = new Padding(20, 20, 8, 8);
        });
        timer.Picture("Icon", ScreenIcon.Clock, Theme.Accent, 44);
        var timerText = timer.Label("TimerText", "", Theme.SmallSize, Theme.TextDim, Align.Right);
        timerText.Wrap = false;
        // Fixed widths keep the row still while the digits change. Icon, labels, gaps and padding
        // add up to 44 + 220 + 170 + 28 + 40 = 502 of 560 units.
        timerText.Node.Wish(220, 56);
        var timeCount = timer.Label("TimeCountText", "00:00", Theme.BodySize * 1.1f, Theme.Text, Align.Left);
        timeCount.Bold = true;
        timeCount.Wrap = false;
        timeCount.Node.Wish(170, 56);
        timer.SetActive(false);
        hud.TimerPanel = timer;
        hud.TimerText = timerText;
        hud.TimeCountText = timeCount;

        var wave = column.AddChild("WavePanel");
        Widget.Of(wave);
        wave.Wish(-1, 128);
        wave.Plate();
        wave.Add<VerticalLayout>(v =>
        {
            v.Spacing = 8;
            v.ExpandChildWidth = true;
            v.Padding = new Padding(24, 24, 14, 14);
        });
        var waveTop = wave.AddChild("Top");
        Widget.Of(waveTop);
        waveTop.Wish(-1, 48);
        waveTop.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 14;
            h.ChildAlignment = Align.Center;
        });
        var waveText = waveTop.Label("WaveText", "", Theme.BodySize * 0.9f, Theme.Text, Align.Left);
        waveText.Bold = true;
        waveText.Wrap = false;
        // The flexible width gives this label what the row has left, which pushes the count and
        // the clock to the right edge. Of 512 units inside the padding the row asks for 500, so
        // the label grows from 160 to 172.
        waveText.Node.Wish(160, 46, flexibleWidth: 1);
        // The aliens still to kill, as a number beside the bar's length.
        waveTop.Picture("AliensIcon", ScreenIcon.Skull, Theme.Danger, 30);
        var aliensLeft = waveTop.Label("AliensLeft", "", Theme.BodySize * 0.8f, Theme.Text, Align.Left);
        aliensLeft.Wrap = false;
        aliensLeft.Node.Wish(70, 46);
        waveTop.Picture("Icon", ScreenIcon.Clock, Theme.TextDim, 34);
        var timerWave = waveTop.Label("TimerWave", "", Theme.BodySize * 0.9f, Theme.Accent, Align.Right);
        timerWave.Wrap = false;
        timerWave.Fit = true;
        timerWave.Node.Wish(150, 46);
        var waveBar = wave.ValueBar("SliderWave", Theme.Danger, 16, out _);
        // Links the bar to the count label. This is the label's only connection, because
        // aliensLeft is not stored in hud like the other two labels.
        wave.Add<SliderCountText>(c =>
        {
            c.slider = waveBar;
            c.label = aliensLeft;
        });
        wave.SetActive(false);
        hud.WavePanel = wave;
        hud.WaveText = waveText;
        hud.TimerWave = timerWave;
        hud.SliderWave = waveBar;

        var boss = column.AddChild("BossHealthPanel");
        Widget.Of(boss);
        boss.Wish(-1, 96);
        boss.Plate();
        boss.Add<VerticalLayout>(v =>
        {
            v.Spacing = 8;
            v.ExpandChildWidth = true;
            v.Padding = new Padding(24, 24, 12, 12);
        });
        var bossTop = boss.AddChild("Top");
        Widget.Of(bossTop);
        bossTop.Wish(-1, 40);
        bossTop.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 12;
            h.ChildAlignment = Align.Center;
        });
        bossTop.Picture("Icon", ScreenIcon.Skull, Theme.Danger, 34);
        var bossText = bossTop.Label("BossHealthText", "", Theme.SmallSize, Theme.Text, Align.Left);
        bossText.Bold = true;
        bossText.Wrap = false;
        // Takes all the width beside the icon: 560 - 48 of padding - 34 - 12 leaves 466 units.
        bossText.Node.Wish(200, 38, flexibleWidth: 1);
        var bossBar = boss.ValueBar("SliderBossHealth", Theme.Danger, 18, out _);
        boss.SetActive(false);
        hud.BossHealthPanel = boss;
        hud.BossHealthText = bossText;
        hud.SliderBossHealth = bossBar;
    }

    static void Messages(Node root, GameUICanvas hud)
    {
        hud.GameMessagesTex = Message(root, "GameMessagesTex", new Vector2(0, 40), 46, Theme.Accent);
        hud.WaveMessagesTex = Message(root, "WaveMessagesTex", new Vector2(0, -70), 120, Theme.Text);
    }

    /// <summary>
    /// Makes one hidden, centred line of text and returns its component rather than its node. The
    /// box is one and a half times the font size high, so size 46 gives 69 units and 120 gives 180.
    /// </summary>
    static GameMessagesText Message(Node root, string name, Vector2 offset, float size, Vector4 color)
    {
        var node = root.AddChild(name);
        node.Place().Pin(Align.Center, new Vector2(1400, size * 1.5f), offset);
        var label = node.Add<Label>(l =>
        {
            l.FontSize = size;
            l.Bold = true;
            l.Color = color;
            l.Alignment = Align.Center;
            l.Wrap = false;
            l.Fit = true;
            l.Outline = 3;
            l.OutlineColor = new Vector4(0.03f, 0.04f, 0.06f, 0.9f);
        });
        // Gets the label and the same size the label was built with, so both follow the one
        // parameter.
        var message = node.Add<GameMessagesText>(m =>
        {
            m.text = label;
            m.fontSize = size;
        });
        node.SetActive(false);
        return message;
    }

    static void Prompts(Node root, GameUICanvas hud)
    {
        (hud.TutorialPanel, hud.TutorialPanelText) = Prompt(root, "TutorialPanel");
        (hud.MobileTutorialPanel, hud.MobileTutorialPanelText) = Prompt(root, "MobileTutorialPanel");
    }

    /// <summary>
    /// Makes one hidden prompt and returns panel and text together. Both prompts take the same
    /// place at the bottom, so showing them at once would lay one over the other.
    /// </summary>
    static (Node Panel, Label Text) Prompt(Node root, string name)
    {
        var panel = root.AddChild(name);
        // Low over the dark foreground, clear of the lanes the hero walks in.
        panel.Place().Pin(Align.Bottom, new Vector2(1000, 116), new Vector2(0, 56));
        panel.Plate(Theme.Panel.WithAlpha(0.9f));
        var accent = panel.Fill("Accent", Theme.Accent);
        accent.CatchesPointer = false;
        // Narrows the accent to a strip 5 units high along the top edge.
        accent.Node.Place().Band(Align.Top, 5);
        var text = panel.Label("Text", "", Theme.BodySize, Theme.Text, Align.Center);
        // Insets of 30 at the sides and 12 above and below leave 940 by 92 units for the text.
        text.Node.Place().Stretch(30, 12, 30, 12);
        panel.SetActive(false);
        return (panel, text);
    }
}
