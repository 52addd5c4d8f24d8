using System.Numerics;
using Vexholt.Engine.Input;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Shop;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// The level map's input while the map shows. The tiles are selectable 3D nodes of the interface: the pointer finds
/// them by a ray from the main camera (only where no interface lies over them, so a press on a button never reaches
/// the tile behind it), keys and the d-pad follow each tile's links to its neighbours, and the left stick moves the
/// selection itself by a short ray toward where it points, one tile every half second. A press on a tile clicks it
/// at once; its release on the same tile gives it the selected look; a submit on the selected tile clicks it too.
/// </summary>
public sealed partial class HexButtonRaycast : Component
{
    /// <summary>Reach of the pointer's ray from the camera, units.</summary>
    public const float PointerReach = 100f;

    /// <summary>Reach of the stick's ray from the selected tile, units; neighbours lie within it.</summary>
    public const float StickReach = 1f;

    /// <summary>Squared lean of the left stick that moves the selection.</summary>
    public const float StickMoveLean = 0.8f;

    /// <summary>Seconds between two moves of a held stick.</summary>
    public const float StickRepeat = 0.5f;

    /// <summary>Degrees either side of straight up within which a stick pointing off the map goes to the menu above.</summary>
    public const float OffTheTopDegrees = 60f;

    /// <summary>Scaled seconds a clicked tile stays pressed after a submit.</summary>
    public const float SubmitPressSeconds = 0.1f;

    /// <summary>Layers of the tiles, for every ray the map casts.</summary>
    public int HexButtonsLayer = Layers.Mask(Layers.HexButtons);

    /// <summary>The pressed tile last, across the menu's visits.</summary>
    public static HexButton? ClickButtonID;

    /// <summary>Set by a press on the map's upper panel, cleared at every pointer release.</summary>
    public static bool upPanelClicked;

    /// <summary>The node that had the interface's selection last.</summary>
    public Node? lastselect;

    /// <summary>The selected tile, which keeps the selected look.</summary>
    public HexButton? selectedButtonID;

    /// <summary>The tile chosen when the map opened, the selected one, the one pressed or submitted last, the one navigation reached.</summary>
    public HexButton? selectedOnStartButton, selectedButton, clickedButton, NavigatinSelectedButton;

    /// <summary>Game time before which the stick may not move the selection again.</summary>
    public float nextTime;

    public bool isSelectedButtonLocked;

    readonly List<HexButton> tiles = [];
    long submittedFrame = -1;

    /// <summary>The map input of a world, when it has one.</summary>
    public static HexButtonRaycast? Of(World world)
    {
        if (Singletons.IsLive(ItemsManager.instance, world) && ItemsManager.instance.hexButtonRaycast.Exists())
            return ItemsManager.instance.hexButtonRaycast;
        return world.FindComponent<HexButtonRaycast>();
    }

    protected override void OnEnable()
    {
        World.Ui.WorldPicker = PickTile;
        World.Ui.WorldToScreen = ToScreen;
    }

    protected override void OnDisable()
    {
        if (World.Ui.WorldPicker == PickTile)
            World.Ui.WorldPicker = null;
        if (World.Ui.WorldToScreen == ToScreen)
            World.Ui.WorldToScreen = null;
    }

    protected override void OnStart()
    {
        FindTiles();
        if (!Idle())
            OpenMap();
    }

    /// <summary>The map comes into view: its default selection, which takes the interface's focus.</summary>
    public void OpenMap()
    {
        SelectHexByDefault();
        if (selectedButton.Exists())
            World.Ui.Focus(selectedButton.Node);
    }

    void FindTiles()
    {
        tiles.Clear();
        World.FindComponents(tiles);
    }

    /// <summary>
    /// The map waits while a dialog or the title covers it, while another menu section is open, and while the
    /// all-levels-complete panel is due.
    /// </summary>
    public bool Idle()
    {
        if (GameManager.instance.OrNull() is { showAllLevelEndPanelCanvas: true })
            return true;
        if (!Singletons.IsLive(ItemsManager.instance, World))
            return false;
        var items = ItemsManager.instance;
        return items.chalengeLockedPanelCanvas.Exists() || items.LogoCanvas.OrNull() is { ActiveInHierarchy: true } ||
            items.OpenPanelName != ItemsManager.LevelSelectSection;
    }

    /// <summary>The tile that holds the interface's selection, or null.</summary>
    public HexButton? SelectedTile() =>
        World.Ui.Focused is { } focused && focused.Tag == Tags.ButtonObject ? focused.Get<HexButton>() : null;

    protected override void OnFrame()
    {
        if (EndedPointer())
            upPanelClicked = false;
        if (Idle())
            return;
        KeepSelection();
        if (submittedFrame == Clock.Frame)
            return;
        var tile = SelectedTile();
        if (tile is null)
            return;
        var pad = World.Input.Pad.Gamepad;
        var left = pad?.LeftStick ?? Vector2.Zero;
        var right = pad?.RightStick ?? Vector2.Zero;
        // The stick steers the selection itself, so the interface's own navigation must not move it as well.
        var steering = left != Vector2.Zero || right != Vector2.Zero;
        if (!steering)
            nextTime = 0;
        SetTilesSelectable(!steering);
        if (nextTime < Clock.FrameTime && left.LengthSquared() > StickMoveLean)
            StickMove(tile, left);
    }

    /// <summary>Nothing selected means the selection was lost (a click on nothing): the last one takes it again.</summary>
    void KeepSelection()
    {
        if (World.Ui.Focused is { } focused)
            lastselect = focused;
        else if (lastselect.Exists() && lastselect.ActiveInHierarchy)
            World.Ui.Focus(lastselect);
    }

    void SetTilesSelectable(bool selectable)
    {
        if (tiles.Count == 0)
            FindTiles();
        foreach (var tile in tiles)
            if (tile.Exists() && tile.selectable.Exists() && tile.selectable.Enabled != selectable)
                tile.selectable.Enabled = selectable;
    }

    void StickMove(HexButton from, Vector2 stick)
    {
        var direction = Vector3.Normalize(new Vector3(stick.X, 0, stick.Y));
        if (TileToward(from, direction) is { } next)
        {
            World.Ui.Focus(next.Node, FocusCause.Move);
            NavigatinSelectedButton = next;
            nextTime = Clock.FrameTime + StickRepeat;
            return;
        }
        // Measured clockwise from straight up.
        var degrees = MathF.Atan2(stick.X, stick.Y) * 180f / MathF.PI;
        if (degrees < 0)
            degrees += 360f;
        if ((degrees > 360f - OffTheTopDegrees || degrees < OffTheTopDegrees) && AboveTheMap() is { } above)
            World.Ui.Focus(above.Node, FocusCause.Move);
    }

    /// <summary>
    /// The tile a short ray from <paramref name="from"/> meets, or the next one across a gap of the board; a stick
    /// pointing between two neighbours (straight right lies between two on this board) tries a little to either side.
    /// </summary>
    HexButton? TileToward(HexButton from, Vector3 direction)
    {
        foreach (var reach in (ReadOnlySpan<float>)[StickReach, HexButton.AcrossGapReach])
            foreach (var turn in StickTries)
                if (from.TileWithin(Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.PI / 180f)), reach) is { } next)
                    return next;
        return null;
    }

    /// <summary>Degrees the stick's ray is turned by, in the order tried.</summary>
    static readonly float[] StickTries = [0f, -20f, 20f];

    /// <summary>What lies above the map's top row: the menu's home button.</summary>
    public Focusable? AboveTheMap() =>
        Singletons.IsLive(ItemsManager.instance, World) ? ItemsManager.instance.HomeButton.OrNull() : null;

    bool EndedPointer()
    {
        var pointers = World.Input.Pointers;
        for (var i = 0; i < pointers.Count; i++)
            if (pointers[i].Phase is TouchPhase.Ended or TouchPhase.Canceled)
                return true;
        return false;
    }

    /// <summary>Bound to the map's upper panel.</summary>
    public void UpPanelClick() => upPanelClicked = true;
}
