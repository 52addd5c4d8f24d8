using Vexholt.Engine.Audio;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Level.Hazards;

/// <summary>
/// The symbol floor's controller and its turning display. Each time the display turns to a symbol, the tiles of
/// that symbol become safe at once and 1.5 s later every other tile becomes deadly; the tiles' colliders are cycled
/// so that a player already standing on a tile that has just turned deadly sets the floor off.
/// </summary>
public sealed class EgyptLevel25 : Component
{
    /// <summary>Seconds from a symbol's naming until the other tiles turn deadly.</summary>
    public const float DeadlyDelay = 1.5f;

    /// <summary>The display turns.</summary>
    public bool isActivated = true;

    public EgyptPlatfom[] Platfoms = [];

    /// <summary>The symbols the display names, in turn, and the seconds each stays.</summary>
    public string[] symbols = [];

    public float symbolSeconds = 4f;

    /// <summary>The display's drum; it turns to face the named symbol.</summary>
    public Node? display;

    public AudioClip? TurnSound;

    public PlayerDetectTrigger? playerDetectTrigger;

    /// <summary>The symbol named last.</summary>
    public string shownSymbol = "";

    protected override void OnStart()
    {
        if (isActivated && symbols.Length > 0)
            StartRoutine(Turn(), nameof(Turn));
    }

    /// <summary>The display's turning: a sound, the drum to the next symbol, a symbol phase.</summary>
    IEnumerator<Wait> Turn()
    {
        for (var i = 0; ; i = (i + 1) % symbols.Length)
        {
            playSound();
            if (display.Exists())
                display.LocalRotation = Rotations.Yaw(i * 360f / symbols.Length);
            ChangeSymbol(symbols[i]);
            yield return Wait.Seconds(symbolSeconds);
        }
    }

    /// <summary>Begins a symbol phase: its tiles safe at once, the others deadly 1.5 s later.</summary>
    public void ChangeSymbol(string sympol)
    {
        shownSymbol = sympol;
        foreach (var tile in Platfoms)
            if (tile.Exists() && tile.symbol == sympol)
                tile.isDeathPlatform = false;
        StartRoutine(setDeathPlatforms(sympol));
    }

    IEnumerator<Wait> setDeathPlatforms(string sympol)
    {
        SetColliders(false);
        yield return Wait.EndOfFrame;
        SetColliders(true);
        yield return Wait.Seconds(DeadlyDelay);
        foreach (var tile in Platfoms)
            if (tile.Exists() && tile.symbol != sympol)
                tile.isDeathPlatform = true;
        SetColliders(false);
        yield return Wait.EndOfFrame;
        SetColliders(true);
    }

    /// <summary>Plays the turn when the player is near enough to hear it.</summary>
    public void playSound()
    {
        if (playerDetectTrigger is { onTrigger: true })
            SoundManager.instance.OrNull()?.PlayOneShot(TurnSound, 0.3f);
    }

    /// <summary>Switches every tile's collider off, and on again after the frame, for clip events.</summary>
    public IEnumerator<Wait> EnableCollider()
    {
        SetColliders(false);
        yield return Wait.EndOfFrame;
        SetColliders(true);
    }

    void SetColliders(bool on)
    {
        foreach (var tile in Platfoms)
            if (tile.Exists() && tile.trigger.Exists())
                tile.trigger.Enabled = on;
    }
}
