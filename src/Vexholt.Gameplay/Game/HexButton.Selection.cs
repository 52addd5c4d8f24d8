using System.Numerics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;

namespace Vexholt.Gameplay.Game;

public sealed partial class HexButton : IFocusTarget, IPressTarget, IReleaseTarget, ISubmitTarget
{
    /// <summary>Seconds the map's stick waits after a tile gains the selection.</summary>
    public const float StickHoldAfterSelect = 1f;

    /// <summary>Reach of the rays that find the neighbouring tiles, units; neighbours lie within it.</summary>
    public const float NeighbourReach = 1f;

    /// <summary>
    /// Reach of the second ray tried where no tile touches this one in a direction, units: the board winds, so a row
    /// of it may be empty between two runs of tiles, and the keys and the stick go on across the gap to the next
    /// tile that way (up from the first run to the second) rather than off the map.
    /// </summary>
    public const float AcrossGapReach = 2.6f;

    /// <summary>The two rays tried to the right; the left ones mirror them.</summary>
    static readonly Vector3 RightUp = Vector3.Normalize(new Vector3(0.8f, 0, 0.5f));
    static readonly Vector3 RightDown = Vector3.Normalize(new Vector3(0.8f, 0, -0.5f));

    void IFocusTarget.OnFocus(FocusEvent e) => OnSelect(e.Cause);

    void IFocusTarget.OnBlur(FocusEvent e) => OnDeselect();

    void IPressTarget.OnPress(PointerEvent e) => Map()?.OnTilePressed(this);

    void IReleaseTarget.OnRelease(PointerEvent e) => Map()?.OnTileReleased(e.Hit);

    void ISubmitTarget.OnSubmit() => Map()?.OnTileSubmitted();

    HexButtonRaycast? Map() => HexButtonRaycast.Of(World);

    /// <summary>
    /// The tile gained the selection: the stick waits a moment, keys and the gamepad get the frame and the select
    /// sound (a pointer gets neither), the neighbours become the navigation links, and the pulse stops.
    /// </summary>
    public void OnSelect(FocusCause cause)
    {
        if (Map() is { } map)
        {
            map.nextTime = Clock.FrameTime + StickHoldAfterSelect;
            map.NavigatinSelectedButton = this;
        }
        StopRoutines(nameof(BlinkAnimation));
        if (cause != FocusCause.Pointer)
        {
            if (SoundManager.instance.OrNull() is { } sound)
                sound.PlayOneShot(SelectSound, 1f);
            alpha = 1f;
            if (NavigationSelectObject.Exists())
                NavigationSelectObject.Enabled = true;
            StartRoutine(BlinkAnimation(), nameof(BlinkAnimation));
        }
        else if (NavigationSelectObject.Exists())
            NavigationSelectObject.Enabled = false;
        LinkNeighbours();
        ColorBlinkSrarted = false;
    }

    public void OnDeselect()
    {
        if (NavigationSelectObject.Exists())
            NavigationSelectObject.Enabled = false;
        StopRoutines(nameof(BlinkAnimation));
        alpha = 1f;
    }

    /// <summary>
    /// Explicit links to the tiles round this one, else across a gap to the next one that way; above the top row lies
    /// the menu's first button.
    /// </summary>
    void LinkNeighbours()
    {
        if (!selectable.Exists())
            return;
        var up = Neighbour(Vector3.UnitZ) ?? Map()?.AboveTheMap();
        var down = Neighbour(-Vector3.UnitZ);
        var left = Neighbour(new Vector3(-RightUp.X, 0, RightUp.Z), new Vector3(-RightDown.X, 0, RightDown.Z));
        var right = Neighbour(RightUp, RightDown);
        selectable.SetLinks(up, down, left, right);
    }

    /// <summary>
    /// The selectable of the tile a short ray from this one meets, the first of <paramref name="directions"/> first;
    /// failing that, of the next one across a gap the same way; or null.
    /// </summary>
    public Focusable? Neighbour(params ReadOnlySpan<Vector3> directions)
    {
        foreach (var reach in (ReadOnlySpan<float>)[NeighbourReach, AcrossGapReach])
            foreach (var direction in directions)
                if (TileWithin(direction, reach)?.selectable.OrNull() is { } next)
                    return next;
        return null;
    }

    /// <summary>The first other tile a ray from this one meets within <paramref name="reach"/> units, or null.</summary>
    public HexButton? TileWithin(Vector3 direction, float reach)
    {
        var mask = Map()?.HexButtonsLayer ?? Layers.Mask(Layers.HexButtons);
        if (!World.Physics.Raycast(Node.Position, Vector3.Normalize(direction), reach, mask, out var hit))
            return null;
        return hit.Node.GetInParents<HexButton>() is { } tile && tile != this ? tile : null;
    }
}
