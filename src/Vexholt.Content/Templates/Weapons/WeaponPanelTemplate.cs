using Vexholt.Content.Screens.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;
using Kind = Vexholt.Gameplay.Ui.WeaponPanelButton.WeaponType;

namespace Vexholt.Content.Templates.Weapons;

/// <summary>
/// The weapon-switch panel inside the HUD's weapons place (bottom right): a button for each gun slot with the gun's
/// picture, name, kind and its rounds, the grenade's button, the out-of-ammunition notice above them and the
/// third level's switching tutorial over them. The gun in hand is lit in the theme's amber; the others are dim slate.
/// Its buttons never take the focus, since Return fires the gun.
/// </summary>
public static class WeaponPanelTemplate
{
    /// <summary>Units of a gun button, the grenade button and the gap between them.</summary>
    const float GunWidth = 152, GrenadeWidth = 112, Height = 150, Gap = 10;

    static readonly Vector4 Dim = new(0.11f, 0.14f, 0.18f, 0.78f);

    static readonly WeaponPanelButtonLook Lit = new(Theme.Accent, Theme.TextOnAccent, Vector4.One, new Vector4(0, 0, 0, 0.35f), Theme.Text,
        Theme.TextOnAccent.WithAlpha(0.75f), 1.3f)
    {
        BackgroundSprite = KitSprites.Button,
    };

    static readonly WeaponPanelButtonLook Dimmed = new(Dim, Theme.TextDim, new Vector4(1, 1, 1, 0.55f), new Vector4(0, 0, 0, 0.3f), Theme.TextDim,
        Theme.TextDim.WithAlpha(0.7f), 1.3f)
    {
        BackgroundSprite = KitSprites.Button,
    };

    /// <summary>The tutorial's look: every part white, the plate only an outline.</summary>
    static readonly WeaponPanelButtonLook White = new(Vector4.One, Vector4.One, Vector4.One, WeaponPanelButtonLook.Keep, Vector4.One, Vector4.One)
    {
        BackgroundSprite = KitSprites.Frame,
    };

    /// <summary>Builds the panel into the HUD's weapons place.</summary>
    public static SelectWeaponPanel Build(Node place)
    {
        var texts = LocalizationManager.instance.OrNull();
        var holder = place.AddChild("SelectWeaponPanel");
        holder.Place().Stretch();
        var panel = holder.Add<SelectWeaponPanel>(p => p.ChangeGunSound = GameSounds.UiClick);
        // The buttons in a row held to the corner, so the slots that hold nothing leave no gaps.
        holder.Add<HorizontalLayout>(l =>
        {
            l.Spacing = Gap;
            l.ChildAlignment = Align.BottomRight;
        });
        for (var slot = 0; slot < 3; slot++)
            panel.weaponPanelButtons.Add(Button(holder, "WeaponButton" + slot, (Kind)slot, GunWidth));
        panel.GrenadePanelButton = Button(holder, "GrenadeButton", Kind.Grenade, GrenadeWidth);

        var notice = holder.AddChild("NoAmmoPanel");
        notice.Add<LayoutElement>(e => e.IgnoreLayout = true);
        notice.Place().Pin(Align.BottomRight, new Vector2(3 * GunWidth + 2 * Gap, 54), new Vector2(-(GrenadeWidth + Gap), Height + 12),
            pivot: Align.BottomRight);
        notice.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Button;
            i.Mode = ImageMode.Sliced;
            i.Color = Theme.Danger;
            i.CatchesPointer = false;
        });
        var noticeText = notice.Label("Text", texts?.NoAmmo ?? "", Theme.SmallSize, Theme.Text, Align.Center);
        noticeText.Bold = true;
        noticeText.Node.Place().Stretch(10, 4, 10, 4);
        notice.Add<SelectWeaponPanelNoAmmoText>(n => n.Label = noticeText);
        panel.NoAmmoPanel = notice;

        var tutorial = holder.AddChild("WeaponSwitchTutorial");
        tutorial.Add<LayoutElement>(e => e.IgnoreLayout = true);
        tutorial.Place().Stretch(-14, -14, -14, -90);
        tutorial.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Panel;
            i.Mode = ImageMode.Sliced;
            i.Color = new Vector4(0.02f, 0.04f, 0.07f, 0.55f);
        });
        var message = tutorial.Label("Text", texts?.weaponSwitchTutorial ?? "", Theme.BodySize, Theme.Accent, Align.Center);
        message.Bold = true;
        message.Outline = 3;
        message.Node.Place().Band(Align.Top, 80, 4);
        panel.weaponSwatchTutorial = tutorial.Add<weaponSwatchTutorial>(t =>
        {
            t.selectWeaponPanel = panel;
            t.Text = message;
        });
        return panel;
    }

    /// <summary>A line across the button, <paramref name="bottom"/> up from its foot, as tall as given.</summary>
    static void Row(Node node, float bottom, float height) => node.Place().Stretch(6, bottom, 6, Height - bottom - height);

    static WeaponPanelButton Button(Node holder, string name, Kind kind, float width)
    {
        var node = holder.AddChild(name);
        node.Place().Size = new Vector2(width, Height);
        node.Add<LayoutElement>(e => e.PreferredSize = new Vector2(width, Height));
        var rect = node.AddChild("Rect");
        rect.Place().Stretch();
        var background = rect.Add<Image>(i =>
        {
            i.Sprite = KitSprites.Button;
            i.Mode = ImageMode.Sliced;
            i.Color = Dim;
        });
        var picture = rect.AddChild("Picture").Add<Image>(i =>
        {
            i.PreserveAspect = true;
            i.CatchesPointer = false;
        });
        var grenade = kind == Kind.Grenade;
        picture.Node.Place().Stretch(8, grenade ? 52 : 64, 8, grenade ? 26 : 30);
        var title = rect.Label("Name", "", 24, Theme.Text, Align.Center);
        title.Bold = true;
        title.Wrap = false;
        Row(title.Node, Height - 36, 30);
        var category = rect.Label("Category", "", 18, Theme.TextDim, Align.Center);
        category.Wrap = false;
        Row(category.Node, 42, 22);
        var backing = rect.AddChild("CountBacking").Add<Image>(i =>
        {
            i.Sprite = KitSprites.Round;
            i.Mode = ImageMode.Sliced;
            i.Color = new Vector4(0, 0, 0, 0.3f);
            i.CatchesPointer = false;
        });
        Row(backing.Node, 6, 34);
        // The magazine's count to the left of the middle and the reserve after it, so that each is a number of its own.
        var count = backing.Node.Label("Count", "", 26, Theme.Text, grenade ? Align.Center : Align.Right);
        count.Bold = true;
        count.Wrap = false;
        // Counts change at every shot: drawn at one size and without markup, they are laid out again cheaply.
        count.RichText = false;
        count.Fit = false;
        Label? reserve = null;
        if (grenade)
            count.Node.Place().Stretch(4, 0, 4, 0);
        else
        {
            var middle = (width - 12) * 0.45f;
            count.Node.Place().Stretch(4, 0, width - 12 - middle, 0);
            reserve = backing.Node.Label("Reserve", "", 22, Theme.Text, Align.Left);
            reserve.Bold = true;
            reserve.Wrap = false;
            reserve.RichText = false;
            reserve.Fit = false;
            reserve.Node.Place().Stretch(middle, 0, 4, 0);
        }

        var button = node.Add<Button>(b =>
        {
            b.Navigation = NavigationMode.None;
            b.Target = background;
        });
        return node.Add<WeaponPanelButton>(w =>
        {
            w.weaponType = kind;
            w.button = button;
            w.buttonRect = rect;
            w.ButtonImage = background;
            w.WeaponImage = picture;
            w.nameText = title;
            w.WeapoonCategoryText = category;
            w.AmmoBgImage = backing;
            w.AmmoCountText = count;
            w.ReserveCountText = reserve;
            w.Highlighted = Lit;
            w.Dimmed = Dimmed;
            w.White = White;
            w.EmptyCountColor = Theme.Danger;
        });
    }
}
