using System.Numerics;
using Vexholt.Engine.Physics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Game;
using Vexholt.Gameplay.Ui;
using Tags = Vexholt.Gameplay.Game.Tags;

namespace Vexholt.Gameplay.Level.Tutorial;

/// <summary>
/// A volume of the first level that keeps the HUD's weapons panel off screen while the player is inside, so the
/// first prompts stand alone. The panel comes back when the player leaves or the volume is switched off.
/// </summary>
public sealed class ShowHideWeaponPanelTrigger : Component
{
    /// <summary>Offset of the panel while away: far below the bottom edge, units.</summary>
    public static readonly Vector2 AwayOffset = new(0, -1000);

    /// <summary>The panel is away from the level's start, before the player has entered.</summary>
    public bool hideOnStart = true;

    /// <summary>The HUD's weapons panel, taken at the start.</summary>
    public Widget? rt;

    Node? whiteImage;

    /// <summary>Where the panel belongs, taken at the start.</summary>
    Vector2 shownOffset;

    bool started;

    protected override void OnStart()
    {
        var hud = GameManager.instance.OrNull()?.gameUICanvas.OrNull() ?? World.Find(GameUICanvas.ObjectName)?.Get<GameUICanvas>();
        if (hud?.WeaponsPanel.OrNull() is { } weapons)
        {
            rt = Widget.Of(weapons);
            shownOffset = rt.Offset;
        }
        whiteImage = hud?.WeaponsPanelWhiteImage;
        started = true;
        if (GameManager.instance.OrNull()?.developerSettings.OrNull() is { ShowTutorial: false })
        {
            Node.SetActive(false);
            return;
        }
        if (hideOnStart)
            Hide();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            Hide();
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            Show();
    }

    protected override void OnDisable()
    {
        if (started)
            Show();
    }

    void Hide()
    {
        if (rt.Exists())
            rt.Offset = AwayOffset;
        whiteImage.OrNull()?.SetActive(false);
    }

    void Show()
    {
        if (rt.Exists())
            rt.Offset = shownOffset;
    }
}
