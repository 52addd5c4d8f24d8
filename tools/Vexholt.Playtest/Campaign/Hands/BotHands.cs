using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Playtest.Game;
using Vexholt.Playtest.Scripts;

namespace Vexholt.Playtest.Campaign.Hands;

/// <summary>
/// The bot's hands on one device: the level's acts held and let go, the aim at an alien, and a press on a named
/// button of the menus. Everything goes through the game's input layer as that device's own input; a hand that
/// cannot make a press now (the button is not shown, the focus cannot reach it) says so and the caller tries again.
/// </summary>
abstract class BotHands(IPlaytestGame game)
{
    protected IPlaytestGame Game => game;

    protected World World => game.World;

    public abstract Device Device { get; }

    readonly HashSet<Act> held = [];

    /// <summary>The acts pressed since the bot last asked, for prompts to be checked as obeyed.</summary>
    public HashSet<Act> Pressed { get; } = [];

    public bool IsHeld(Act act) => held.Contains(act);

    /// <summary>What is held now, to be held again after a moment of letting go.</summary>
    public Act[] HeldNow() => [.. held];

    /// <summary>Starts a new count of what was pressed: what is held now counts as pressed.</summary>
    public void CountAfresh()
    {
        Pressed.Clear();
        Pressed.UnionWith(held);
    }

    public void Hold(Act act)
    {
        if (held.Add(act))
        {
            Pressed.Add(act);
            Set(act, true);
        }
    }

    public void Release(Act act)
    {
        if (held.Remove(act))
            Set(act, false);
    }

    /// <summary>Lets go of everything; each act is no longer held when it is let go, so a stick made of several comes back to rest.</summary>
    public void ReleaseAll()
    {
        foreach (var act in held.ToArray())
            Release(act);
        Aim(null);
    }

    /// <summary>A tap: down, a frame, up.</summary>
    public void Tap(Act act)
    {
        Pressed.Add(act);
        Set(act, true);
        game.RunFrame();
        Set(act, false);
    }

    protected abstract void Set(Act act, bool down);

    /// <summary>Where the bot wants the gun to point while it fires, in the world; null for no aim of its own.</summary>
    public virtual void Aim(Vector3? at)
    {
    }

    /// <summary>Called before every frame of play: a hand that waits for its control to show presses it then.</summary>
    public virtual void BeforeFrame()
    {
    }

    /// <summary>One press on the named button if it can be made now; false when not (yet).</summary>
    public abstract bool Press(string name);

    /// <summary>A press on a thing of the world (a tile of the map) at its pixel from the top left, or on its node by focus.</summary>
    public abstract bool PressAt(Vector2 pixel, Node node);

    /// <summary>The cut-scene skipped, once its button shows.</summary>
    public abstract void Skip();

    /// <summary>Whether the named button is shown and takes a press now.</summary>
    public bool Shows(string name) => ScreenReader.Clickable(World).Contains(name);

    /// <summary>A press with the pointer: it moves there, then the left button goes down and a frame later up.</summary>
    protected void Click(Vector2 pixel)
    {
        game.PostPointer(pixel);
        game.RunFrame();
        game.Post(MouseLeft, true);
        game.RunFrame();
        game.Post(MouseLeft, false);
        game.RunFrame();
    }

    protected static Control Key(string name) => Control.TryParse(name, out var control) ? control : throw new InvalidOperationException($"no key {name}");

    protected static readonly Control MouseLeft = Key("MouseLeft");

    public static BotHands For(Device device, IPlaytestGame game) => device switch
    {
        Device.Mouse => new MouseHands(game, aimByMouse: true),
        Device.Pad => new PadHands(game),
        Device.Touch => new TouchHands(game),
        _ => new MouseHands(game, aimByMouse: false),
    };
}
