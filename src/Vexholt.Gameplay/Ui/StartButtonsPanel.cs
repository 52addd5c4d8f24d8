using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;

namespace Vexholt.Gameplay.Ui;

/// <summary>
/// The title's row of secondary buttons. Once the third level is done and the player was never sent to rate, the
/// rate button's star beats for attention until the rate panel is opened.
/// </summary>
public sealed class StartButtonsPanel : Component
{
    /// <summary>The rate button's star picture.</summary>
    public Node? Star;

    /// <summary>Beats a second, and how far the star grows at the top of a beat (a share of its size).</summary>
    public float BeatsPerSecond = 1.4f, BeatGrowth = 0.3f;

    /// <summary>The star's attention animation runs.</summary>
    public bool Play { get; private set; }

    protected override void OnStart()
    {
        var store = World.Store;
        Play = store.GetBool(StoreKeys.IsComplete("Level_3")) && store.GetInt(StoreKeys.Rate) == 0;
        if (!Play)
            Rest();
    }

    protected override void OnFrame()
    {
        if (!Play || !Star.Exists())
            return;
        // Real time: the title also beats while a dialog over it has stopped the clock.
        var beat = 0.5f + 0.5f * MathF.Sin(World.Clock.RealNow * BeatsPerSecond * MathF.Tau);
        Star.LocalScale = Vector3.One * (1 + BeatGrowth * beat * beat);
    }

    /// <summary>The rate button: the star stops, and the rate panel opens unless one is open already.</summary>
    public void OpenRatePanel()
    {
        Play = false;
        Rest();
        if (GameManager.instance.OrNull() is { RatePanelCanvas: { } template } game && !game.ratePanel.Exists())
            game.ratePanel = World.Create(template);
    }

    void Rest()
    {
        if (Star.Exists())
            Star.LocalScale = Vector3.One;
    }
}
