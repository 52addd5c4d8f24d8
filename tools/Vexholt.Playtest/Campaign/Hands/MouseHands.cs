using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Campaign.Hands;

/// <summary>
/// Keyboard and mouse. The keys run, jump, climb, kick and change guns; the menus take clicks. With
/// <paramref name="aimByMouse"/> the pointer is held on the alien (or ahead of the hero) and the left button fires;
/// without, Return fires and the game's own aim picks the target.
/// </summary>
sealed class MouseHands(IPlaytestGame game, bool aimByMouse) : BotHands(game)
{
    /// <summary>Where the pointer rests ahead of the hero when no alien is in sight: units along x and up from his feet.</summary>
    const float AheadX = 6, GunHeight = 1.2f;

    public override Device Device => aimByMouse ? Device.Mouse : Device.Keys;

    Vector3? aim;

    protected override void Set(Act act, bool down)
    {
        if (act == Act.Fire && aimByMouse)
        {
            if (down)
                PointAtAim();
            Game.Post(MouseLeft, down);
            return;
        }
        Game.Post(Keys[(int)act], down);
    }

    static readonly Control[] Keys = [Key("A"), Key("D"), Key("W"), Key("S"), Key("Space"), Key("Return"), Key("E"), Key("Q"), Key("R")];

    public override void Aim(Vector3? at) => aim = at;

    public override void BeforeFrame()
    {
        if (aimByMouse && IsHeld(Act.Fire))
            PointAtAim();
    }

    void PointAtAim()
    {
        if (Hero.Of(World) is not { } hero)
            return;
        // The point is taken on the hero's own lane, where the game meets the pointer's ray.
        var feet = hero.Node.Position;
        var at = aim is { } a ? new Vector3(a.X, a.Y, feet.Z) : feet + new Vector3(hero.aimDirection * AheadX, GunHeight, 0);
        if (Pixels.OfWorld(World, at) is { } pixel)
            Game.PostPointer(pixel);
    }

    public override bool Press(string name)
    {
        if (!Shows(name))
            return false;
        Click(ScreenReader.ClickPoint(World, name));
        return true;
    }

    public override bool PressAt(Vector2 pixel, Node node)
    {
        Click(pixel);
        return true;
    }

    public override void Skip()
    {
        if (aimByMouse)
        {
            Press("SkipButton");
            return;
        }
        Game.Post(Keys[(int)Act.Jump], true);
        Game.RunFrame();
        Game.Post(Keys[(int)Act.Jump], false);
    }
}
