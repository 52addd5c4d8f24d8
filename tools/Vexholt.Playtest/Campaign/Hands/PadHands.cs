using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Campaign.Hands;

/// <summary>
/// A gamepad alone. In a level the left stick runs, climbs and crouches, A jumps, the right trigger fires with the
/// right stick turned to the alien, Y kicks and the left trigger changes guns. In the menus the d-pad walks the
/// focus toward the button wanted, as a player steers by what he sees, and A presses it; B goes back.
/// </summary>
sealed class PadHands(IPlaytestGame game) : BotHands(game)
{
    /// <summary>Game seconds after a d-pad step for the focus to move, and after a press for the menu to answer.</summary>
    const float StepSeconds = 0.12f, PressSeconds = 0.3f;

    /// <summary>Steps the focus may take toward one button before the pad gives up on it.</summary>
    const int MostSteps = 40;

    /// <summary>Up from the hero's feet to where the gun is held, units; the aim is taken from there.</summary>
    const float GunHeight = 1.2f;

    public override Device Device => Device.Pad;

    Vector3? aim;

    protected override void Set(Act act, bool down)
    {
        switch (act)
        {
            case Act.Left or Act.Right or Act.Up or Act.Down:
                Game.PostStick(left: true, LeftStick());
                break;
            case Act.Fire:
                if (!down)
                    Game.PostStick(left: false, Vector2.Zero);
                Game.Post(Buttons[(int)act], down);
                break;
            case Act.Reload:
                // The pad has no reload: its guns reload by themselves, and its prompt says so.
                break;
            default:
                Game.Post(Buttons[(int)act], down);
                break;
        }
    }

    /// <summary>The held directions as one push of the left stick, y up.</summary>
    Vector2 LeftStick() => new((IsHeld(Act.Right) ? 1 : 0) - (IsHeld(Act.Left) ? 1 : 0), (IsHeld(Act.Up) ? 1 : 0) - (IsHeld(Act.Down) ? 1 : 0));

    static readonly Control[] Buttons = [default, default, default, default, Key("PadA"), Key("PadRT"), Key("PadY"), Key("PadLT"), default];

    public override void Aim(Vector3? at) => aim = at;

    public override void BeforeFrame()
    {
        if (!IsHeld(Act.Fire) || Hero.Of(World) is not { } hero)
            return;
        // With no alien in sight the stick is let go and the game aims ahead.
        if (aim is not { } at)
        {
            Game.PostStick(left: false, Vector2.Zero);
            return;
        }
        var from = hero.Node.Position + new Vector3(0, GunHeight, 0);
        var toward = new Vector2(at.X - from.X, at.Y - from.Y);
        Game.PostStick(left: false, toward.LengthSquared() > 1e-4f ? Vector2.Normalize(toward) : Vector2.Zero);
    }

    public override bool Press(string name) => ScreenReader.ClickableNode(World, name) is { } node && Reach(node) && PressA();

    public override bool PressAt(Vector2 pixel, Node node) => Reach(node) && PressA();

    public override void Skip() => PressA();

    /// <summary>B: back out of the dialog or screen that has the focus.</summary>
    public void Back()
    {
        Game.Post(PadB, true);
        Game.RunFrame();
        Game.Post(PadB, false);
        For(PressSeconds);
    }

    bool PressA()
    {
        Game.Post(PadA, true);
        Game.RunFrame();
        Game.Post(PadA, false);
        For(PressSeconds);
        return true;
    }

    /// <summary>
    /// Walks the focus to <paramref name="target"/> by the d-pad: each step goes the way the target lies most that was
    /// not tried from that button yet, so a pair of buttons that lead to each other is left by another way, as a player
    /// feels his way round a menu whose links are not straight. False when the focus cannot get there.
    /// </summary>
    public bool Reach(Node target)
    {
        var tried = new HashSet<(Node?, Control)>();
        for (var step = 0; step < MostSteps; step++)
        {
            var focus = World.Ui.Focused;
            if (focus is not null && (focus == target || target.IsDescendantOf(focus) || focus.IsDescendantOf(target)))
                return true;
            if (Pixels.Of(World, target) is not { } to)
                return false;
            var from = focus is not null && Pixels.Of(World, focus) is { } f ? f : World.Ui.ScreenSize / 2;
            var delta = to - from;
            Control? way = null;
            foreach (var w in Ways(delta))
                if (!tried.Contains((focus, w)))
                {
                    way = w;
                    break;
                }
            if (way is not { } chosen)
                return false;
            Game.Post(chosen, true);
            Game.RunFrame();
            Game.Post(chosen, false);
            For(StepSeconds);
            tried.Add((focus, chosen));
        }
        return false;
    }

    /// <summary>The four ways, the one the target lies most along first, then the other along its side, then the rest.</summary>
    static IEnumerable<Control> Ways(Vector2 delta)
    {
        var horizontal = delta.X >= 0 ? PadRight : PadLeft;
        var vertical = delta.Y >= 0 ? PadDown : PadUp;
        var (first, second) = MathF.Abs(delta.X) >= MathF.Abs(delta.Y) ? (horizontal, vertical) : (vertical, horizontal);
        yield return first;
        yield return second;
        yield return Opposite(second);
        yield return Opposite(first);
    }

    static Control Opposite(Control way) => way == PadRight ? PadLeft : way == PadLeft ? PadRight : way == PadUp ? PadDown : PadUp;

    void For(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / Game.FrameSeconds);
        for (var i = 0; i < frames; i++)
            Game.RunFrame();
    }

    static readonly Control PadA = Key("PadA"), PadB = Key("PadB"), PadUp = Key("PadUp"), PadDown = Key("PadDown"), PadLeft = Key("PadLeft"), PadRight = Key("PadRight");
}
