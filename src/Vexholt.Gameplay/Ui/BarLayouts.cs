using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// A segmented health or armour bar: one point per <see cref="UnitsPerPoint"/> units of the maximum, from 1 to
/// <see cref="MaxPoints"/>; point i is lit while the value / 10 is greater than i. While armour regenerates, the
/// point being filled blinks. In the shop a bar gains blinking points one by one after upgrades.
/// </summary>
public sealed class BarLayouts : Component
{
    public const int UnitsPerPoint = 10;

    /// <summary>Points a bar shows at most; a greater maximum still shows this many.</summary>
    public const int MaxPoints = 20;

    /// <summary>Game seconds between two changes of the regenerating armour point.</summary>
    public const float ArmorBlinkSeconds = 0.3f;

    public enum Product
    {
        Health = 0,
        Armor = 1,
    }

    /// <summary>Colours of a lit and a dimmed point; the blink's half-lit point is the lit colour at half alpha.</summary>
    public Vector4 LitColor = Vector4.One;

    public Vector4 DimColor = new(0, 0, 0, 0.5f);

    /// <summary>Which maximum the bar shows.</summary>
    public Product product;

    /// <summary>One point of the bar, copied under the bar's node.</summary>
    public Template? barImage;

    /// <summary>The point added last by <see cref="InstantiatePount"/>, the one that blinks.</summary>
    public Image? pointImage;

    /// <summary>The points made by <see cref="updateLayout"/>, left to right.</summary>
    public readonly List<Image> pointsList = [];

    /// <summary>Phase of the armour blink: the blinking point is dimmed.</summary>
    public bool armorPointColor;

    /// <summary>Game time of the next armour blink change.</summary>
    public float timer;

    Engine.Routines.Routine? pointBlink;

    protected override void OnStart() => updateLayout();

    /// <summary>How many points a maximum shows.</summary>
    public static int PointsFor(int maximum) =>
        maximum < UnitsPerPoint ? 0 : Math.Min(maximum / UnitsPerPoint, MaxPoints);

    int Maximum()
    {
        var settings = MyPlayerSettings.instance.OrNull();
        if (settings is null)
            return 0;
        return product == Product.Armor ? settings.PlayerArmor : settings.PlayerHealth;
    }

    /// <summary>Rebuilds the points from the maximum.</summary>
    public void updateLayout()
    {
        pointsList.Clear();
        foreach (var child in Node.Children)
            child.Destroy();
        if (barImage is null)
            return;
        var count = PointsFor(Maximum());
        for (var i = 0; i < count; i++)
        {
            var point = World.Create(barImage, parent: Node);
            if (point.GetInChildren<Image>(includeInactive: true) is { } image)
            {
                // A new bar is full.
                image.Color = LitColor;
                pointsList.Add(image);
            }
        }
    }

    /// <summary>Dims every point from index <paramref name="hp"/> / 10 on.</summary>
    public void Wound(int hp)
    {
        var from = Math.Max(0, LitCount(hp));
        for (var i = from; i < pointsList.Count; i++)
            Colour(pointsList[i], DimColor);
    }

    /// <summary>Lights every point below index <paramref name="hp"/> / 10.</summary>
    public void HpRecover(int hp)
    {
        var to = Math.Min(pointsList.Count, LitCount(hp));
        for (var i = 0; i < to; i++)
            Colour(pointsList[i], LitColor);
    }

    // Integer division towards zero, so −5 and 9 both light nothing.
    static int LitCount(int hp) => hp / UnitsPerPoint;

    /// <summary>Adds one blinking point after an upgrade; a bar too short or too long to grow is rebuilt instead.</summary>
    public void InstantiatePount()
    {
        var children = Node.Children.Count;
        if (children >= MaxPoints || children < 2 || barImage is null)
        {
            updateLayout();
            return;
        }
        StopRoutine(pointBlink);
        if (pointImage.Exists())
            Colour(pointImage, LitColor);
        pointImage = World.Create(barImage, parent: Node).GetInChildren<Image>(includeInactive: true);
        Colour(pointImage, LitColor);
        pointBlink = StartRoutine(PointBlink(pointImage));
    }

    IEnumerator<Engine.Routines.Wait> PointBlink(Image? point)
    {
        for (var i = 0; i < 5; i++)
        {
            Colour(point, LitColor.WithAlpha(LitColor.W * 0.5f));
            yield return Engine.Routines.Wait.Seconds(0.1f);
            Colour(point, LitColor);
            yield return Engine.Routines.Wait.Seconds(0.1f);
        }
        Colour(point, LitColor);
    }

    protected override void OnStep()
    {
        if (product != Product.Armor || GameManager.instance.OrNull() is not { isGameScene: true })
            return;
        if (MyPlayerSettings.instance.OrNull() is not { } settings || settings.player.OrNull() is not { } player)
            return;
        if (player.Armor >= settings.PlayerArmor || timer > Clock.Now)
            return;
        var index = player.Armor / UnitsPerPoint;
        if (index >= 0 && index < pointsList.Count)
        {
            armorPointColor = !armorPointColor;
            Colour(pointsList[index], armorPointColor ? DimColor : LitColor);
        }
        timer = Clock.Now + ArmorBlinkSeconds;
    }

    static void Colour(Image? point, Vector4 color)
    {
        if (point.Exists())
            point.Color = color;
    }
}
