/*
 * Builds the node tree shown at the end of a level and the animation that reveals it, while
 * LevelCompletePanel supplies the behaviour. Build adds that panel to the root first; Heading,
 * Rows and Buttons then create widgets and store references to them in it. The root stays
 * transparent until the show trigger reaches the graph, which plays one of two clips made by
 * Results, picked by the challenge flag. The clips address nodes by name, so the names in Results
 * must match those given by the builders.
 */
using Vexholt.Content.Screens.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Content.Screens;

/// <summary>
/// The level-complete screen: a slate panel over the dimmed level with the heading, the kills, the coins with their
/// multiplier badge, the stars (or, on a daily challenge, the time), the doubled-coins offer and Continue. Its results
/// clip, in real time, brings the rows in one by one with a tick each and then starts the coin count, once, in both
/// of its variants.
/// </summary>
public static class LevelCompleteCanvas
{
    public const string Name = "LevelCompleteCanvas";

    const float RowHeight = 76;
    const float PanelWidth = 1000;
    /// <summary>
    /// Fixed, not measured from the content. With TimeRow inactive, as built, the heading, three
    /// rows and four gaps take 100 + 3 * 76 + 4 * 16 = 392, and the bottom padding takes 36. That
    /// leaves 182 for the top padding and the button line, so an added row needs a taller panel.
    /// </summary>
    const float PanelHeight = 610;

    static readonly Vector4 StarDim = new(0.2f, 0.24f, 0.3f, 1);

    /// <summary>
    /// Makes one variant of the clip; lastRow names the third row to fade in, StarsRow or TimeRow.
    /// Each blink event falls on the moment its row starts to fade (0.45, 0.7, 0.95), so a row and
    /// its event must be moved together. The count event at 1.6 comes after all the fades and star
    /// pops.
    /// </summary>
    static AnimationClip Results(string name, string lastRow)
    {
        var clip = Clip.Once(name, 1.75f)
            .Float("", ScreenMotion.Alpha, (0, 0), (0.2f, 1))
            .Float("Panel", ScreenMotion.Scale, (0, 0.84f), (0.22f, 1.03f), (0.32f, 1))
            .Float("KillsRow", ScreenMotion.Alpha, (0, 0), (0.45f, 0), (0.6f, 1))
            .Float("CoinsRow", ScreenMotion.Alpha, (0, 0), (0.7f, 0), (0.85f, 1))
            .Float(lastRow, ScreenMotion.Alpha, (0, 0), (0.95f, 0), (1.1f, 1))
            .Event(0.45f, nameof(LevelCompletePanel.BlinkSoundEvent))
            .Event(0.7f, nameof(LevelCompletePanel.BlinkSoundEvent))
            .Event(0.95f, nameof(LevelCompletePanel.BlinkSoundEvent))
            .Event(1.6f, nameof(LevelCompletePanel.SetCoinsX3CountText));
        if (lastRow == "StarsRow")
            for (var i = 0; i < 3; i++)
            {
                // The stars pop 0.12 s apart, at 1.05, 1.17 and 1.29. Each peaks 0.09 s later and
                // settles after 0.2 s, so the third rests at 1.49, before the count event at 1.6.
                var at = 1.05f + i * 0.12f;
                clip.Float("StarIcon" + i, ScreenMotion.Scale, (0, 0.4f), (at, 0.4f), (at + 0.09f, 1.3f), (at + 0.2f, 1));
            }
        return clip;
    }

    /// <summary>
    /// Holds the root at alpha 0 while the graph waits for its trigger. Static initializers run
    /// from top to bottom, so this field must stay above Graph, which would otherwise capture null.
    /// </summary>
    static readonly AnimationClip Hidden = Clip.Loop("results-hidden", 1).Float("", ScreenMotion.Alpha, (0, 0));

    /// <summary>
    /// Hidden is the first state, and both ways out need the same trigger with opposite values of
    /// the challenge flag, so just one can be taken. The flag therefore has to be set by the time
    /// the trigger is handled, or the wrong last row fades in.
    /// </summary>
    static readonly AnimationGraph Graph = new GraphBuilder("level-complete")
        .Bool(LevelCompletePanel.ChallengeParameter)
        .Layer("Base", l => l
            .State("Hidden", Hidden)
            .To("Results", 0, When.Trigger(LevelCompletePanel.ShowTrigger), When.False(LevelCompletePanel.ChallengeParameter))
            .To("ChallengeResults", 0, When.Trigger(LevelCompletePanel.ShowTrigger), When.True(LevelCompletePanel.ChallengeParameter))
            .State("Results", Results("results", "StarsRow"))
            .State("ChallengeResults", Results("results-challenge", "TimeRow")));

    public static readonly Template Template = new(Name, Build);

    static void Build(Node root)
    {
        root.ScreenCanvas(sortOrder: 30);
        // The alpha curves for the empty path drive this group. Zero keeps the screen unseen from
        // the moment it is built, before the machine has applied its first frame.
        root.Add<WidgetGroup>(g => g.Alpha = 0);
        var screen = root.Add<LevelCompletePanel>(p =>
        {
            p.ItemBlinkSound = GameSounds.UiHover;
            p.x2Sound = GameSounds.Coin;
            p.StarCountSound = GameSounds.UiClick;
        });
        screen.screenAnimation = root.Add<AnimationMachine>(m =>
        {
            m.UpdateMode = AnimationUpdate.Unscaled;
            m.Animations = Graph;
        });
        root.Fill("Backdrop", Theme.Backdrop);

        var panel = root.Panel("Panel");
        panel.Place().Pin(Align.Center, new Vector2(PanelWidth, PanelHeight));
        panel.Add<VerticalLayout>(v =>
        {
            v.Padding = new Padding(Theme.PanelPadding, Theme.PanelPadding, Theme.PanelPadding, 36);
            v.Spacing = 16;
            v.ExpandChildWidth = true;
            v.ChildAlignment = Align.Top;
        });
        screen.Panel = panel.Place();

        Heading(panel, screen);
        Rows(panel, screen);
        Buttons(panel, screen);

        // Added after Buttons, because DefaultFocus reads the ContinueButton stored there; earlier
        // it would find nothing. FocusOnStart is off since the screen is built long before it is
        // shown.
        root.Add<NavigationScope>(s =>
        {
            s.Modal = true;
            s.FocusOnStart = false;
            s.DefaultFocus = screen.ContinueButton.OrNull()?.Node.Get<Button>();
        });
    }

    static void Heading(Node panel, LevelCompletePanel screen)
    {
        var band = panel.AddChild("Heading");
        Widget.Of(band);
        band.Wish(-1, 100);
        band.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 22;
            h.ChildAlignment = Align.Center;
        });
        band.Picture("Left", Icon.Star, Theme.Accent, 46);
        var title = band.Label("Title", "Level complete", Theme.TitleSize, Theme.Text, Align.Center);
        title.Bold = true;
        title.Wrap = false;
        title.Node.Wish(720, 90);
        band.Picture("Right", Icon.Star, Theme.Accent, 46);
        screen.TitleText.Add(title);
    }

    static void Rows(Node panel, LevelCompletePanel screen)
    {
        var (kills, killsCaption, killsValue) = Row(panel, "KillsRow", ScreenIcons.Of(ScreenIcon.Skull), Theme.Text);
        screen.KillsGroupPanel = kills;
        screen.KillsTextUI = killsCaption;
        screen.KillsCountTextUI = killsValue;

        var (coins, coinsCaption, coinsValue) = Row(panel, "CoinsRow", Icons.Of(Icon.Coin), Theme.Accent);
        screen.CoinGroupPanel = coins;
        // The value label's parent is the ValueBox made by Row, so CoinsPanel is that box at the
        // right end and not the whole row.
        screen.CoinsPanel = coinsValue.Node.Parent!.Place();
        screen.CoinsTextUI = coinsCaption;
        screen.CoinsCountTextUI = coinsValue;
        var badge = coins.AddChild("X2CountTextUI");
        badge.Place().Pin(Align.Right, new Vector2(116, 58), new Vector2(-250, 0), Align.Right);
        // Takes the badge out of the row's horizontal layout, which would otherwise place it after
        // the value box and override the pinned position.
        badge.Add<LayoutElement>(e => e.IgnoreLayout = true);
        badge.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Button;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Accent;
            i.CatchesPointer = false;
        });
        var badgeText = badge.Label("Text", "×2", Theme.BodySize, Theme.TextOnAccent, Align.Center);
        badgeText.Bold = true;
        badgeText.Wrap = false;
        badgeText.Node.Place().Stretch(6, 2, 6, 2);
        // Starts inactive; the panel gets both the badge and its label so that it can show them
        // and change the text.
        badge.SetActive(false);
        screen.X2CountTextUI = badge.Place();
        screen.X2CountText = badgeText;

        var (stars, starsCaption, starsValue) = Row(panel, "StarsRow", Icons.Of(Icon.Star), Theme.Accent);
        screen.StarsGroupPanel = stars;
        screen.StarsTextUI = starsCaption;
        screen.StarsCountTextUI = starsValue;
        screen.Star = stars.FindChild("Icon")!.Place();
        screen.StarDimColor = StarDim;
        screen.StarLitColor = Theme.Accent;
        var icons = stars.AddChild("StarIcons");
        // Wide enough for the three icons: 3 * 62 + 2 * 8 = 202 of 210. Like the badge, the group
        // is pinned and ignores the row's layout.
        icons.Place().Pin(Align.Right, new Vector2(210, 64), new Vector2(-170, 0), Align.Right);
        icons.Add<LayoutElement>(e => e.IgnoreLayout = true);
        icons.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 8;
            h.ChildAlignment = Align.Center;
        });
        // The clip pops StarIcon0 to StarIcon2, so this count and these names must match the loop
        // in Results. The icons start dim, and the panel holds both colours to light them.
        for (var i = 0; i < 3; i++)
            screen.StarIcons.Add(icons.Picture("StarIcon" + i, Icon.Star, StarDim, 62));

        var (time, timeCaption, timeValue) = Row(panel, "TimeRow", ScreenIcons.Of(ScreenIcon.Clock), Theme.Accent);
        screen.TimeGroupPanel = time;
        screen.TimerTextUI = timeCaption;
        screen.TimerCountTextUI = timeValue;
        screen.Timer = time.Place();
        // The time row starts inactive and the stars row active, which suits a normal level. The
        // row left out of the playing clip also keeps the zero alpha it gets from Row.
        time.SetActive(false);
    }

    /// <summary>A results row on a darker strip: icon, caption on the left, value on the right; it fades in with the clip.</summary>
    static (Node Row, Label Caption, Label Value) Row(Node panel, string name, Sprite icon, Vector4 iconColor)
    {
        var row = panel.AddChild(name);
        Widget.Of(row);
        row.Wish(-1, RowHeight);
        // The clip raises this alpha from 0 to 1. A row that no clip names stays invisible even
        // while active.
        row.Add<WidgetGroup>(g => g.Alpha = 0);
        row.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Button;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Surface.WithAlpha(0.7f);
            i.CatchesPointer = false;
        });
        row.Add<HorizontalLayout>(h =>
        {
            h.Spacing = 18;
            h.ChildAlignment = Align.Left;
            h.Padding = new Padding(22, 26, 6, 6);
        });
        row.Picture("Icon", icon, iconColor, 50);
        var caption = row.Label("Caption", "", Theme.BodySize, Theme.TextDim, Align.Left);
        caption.Wrap = false;
        // Flexible width 1 lets the caption take the spare width, which pushes the value box to
        // the right edge.
        caption.Node.Wish(300, 60, flexibleWidth: 1);
        var valueBox = row.AddChild("ValueBox");
        Widget.Of(valueBox);
        // The row's height of 76 less 6 of padding above and below leaves exactly these 64 units.
        valueBox.Wish(150, 64);
        var value = valueBox.Label("Value", "0", Theme.TitleSize * 0.8f, Theme.Text, Align.Right);
        value.Bold = true;
        value.Wrap = false;
        value.Node.Place().Stretch();
        return (row, caption, value);
    }

    static void Buttons(Node panel, LevelCompletePanel screen)
    {
        var line = panel.Line("Buttons", buttons =>
        {
            var x2 = buttons.MenuButton("X2CoinsButton", "×2 coins", screen.ShowReward, ButtonKind.Primary, Icon.AdVideo);
            // The button reference is nullable, but MenuButton sets it before returning, so the
            // null-forgiving operator holds here.
            x2.button!.Node.Wish(400, Theme.ButtonHeight);
            var next = buttons.MenuButton("ContinueButton", "Continue", screen.Continue, ButtonKind.Secondary, Icon.ArrowRight);
            next.button!.Node.Wish(400, Theme.ButtonHeight);
            screen.X2CoinsButton = x2.button.Node.Place();
            screen.x2ButtonComponent = x2.button;
            screen.X2CoinsButtonText = x2.ButtonText;
            screen.ContinueButton = next.button.Node.Place();
            screen.ContinueButtonText = next.ButtonText;

            var hand = x2.button.Node.AddChild("TutorialHand");
            hand.Place().Pin(Align.Bottom, new Vector2(96, 96), new Vector2(60, -70), Align.Top);
            // The hand is a child of the button, so it follows it, yet it stays out of any layout
            // and lets the pointer through to what lies beneath.
            hand.Add<LayoutElement>(e => e.IgnoreLayout = true);
            hand.Add<Image>(i =>
            {
                i.Sprite = ScreenIcons.Of(ScreenIcon.Hand);
                i.Color = Theme.Text;
                i.CatchesPointer = false;
            });
            screen.TutorialHand = hand;
        }, spacing: 36);
        // Adds the focus outset above and below the buttons, plus 8 spare units, so that the focus
        // frame has room inside the line.
        line.Wish(-1, Theme.ButtonHeight + 2 * Theme.FocusOutset + 8);
    }
}
