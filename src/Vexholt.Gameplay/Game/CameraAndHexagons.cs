using System.Numerics;
using Vexholt.Engine.Routines;
using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// The level map's camera rig; the map camera is its child. A launched tile sets its target: the rig turns to look
/// down at the tile and flies straight to it, and once close the loading cover goes up and the tile's level loads.
/// A launch during a flight only changes the target.
/// </summary>
public sealed class CameraAndHexagons : Component
{
    /// <summary>Units per second of the flight.</summary>
    public const float FlightSpeed = 17f;

    /// <summary>Units from the tile at which the flight ends and the level loads.</summary>
    public const float ArriveDistance = 1.5f;

    /// <summary>Share of the remaining turn made per second.</summary>
    public const float TurnRate = 2f;

    /// <summary>A flight runs.</summary>
    public bool LookAtHexagon;

    /// <summary>World position of the target tile.</summary>
    public Vector3 Hexagon;

    /// <summary>The scene to load on arrival.</summary>
    public string Level = "";

    /// <summary>The flight has ended and the level is on its way.</summary>
    public bool Arrived { get; private set; }

    protected override void OnFrame()
    {
        if (!LookAtHexagon)
            return;
        if (!World.Scenes.Has(Level))
        {
            // A level not made yet: the tile's flash is all there is.
            World.Log.Warning($"The level map has no scene '{Level}' to fly to.");
            LookAtHexagon = false;
            return;
        }
        var dt = Clock.FrameDelta;
        var toward = Hexagon - Node.Position;
        if (toward.LengthSquared() > 1e-8f)
        {
            // The map's far side (+z) stays the top of the picture as the rig looks down at the tile.
            var look = Rotations.LookRotation(toward, Vector3.UnitZ);
            Node.Rotation = Rotations.Canonical(Quaternion.Normalize(Quaternion.Lerp(Node.Rotation, look, Math.Clamp(TurnRate * dt, 0f, 1f))));
        }
        var step = FlightSpeed * dt;
        var distance = toward.Length();
        Node.Position = distance <= step ? Hexagon : Node.Position + toward / distance * step;

        if (Vector3.Distance(Node.Position, Hexagon) >= ArriveDistance)
            return;
        LookAtHexagon = false;
        Arrived = true;
        ShowLoadingCover();
        StartRoutine(StartLoadSceneRoutine(), nameof(StartLoadSceneRoutine));
    }

    void ShowLoadingCover()
    {
        if (GameManager.instance.OrNull() is not { blackScreenCanvas: { } template } game)
            return;
        game.blackScreen = World.Create(template).Get<BlackScreen>();
        if (game.blackScreen is not { } cover)
            return;
        if (cover.ScreenText.Exists())
            cover.ScreenText.Text = LocalizationManager.instance.OrNull()?.Loading;
        if (cover.image.Exists())
            cover.image.Color = new Vector4(0, 0, 0, 1);
    }

    /// <summary>
    /// Under the cover: the level's player must wear what the shop's preview character wears, so the clothes are
    /// recorded, then the level loads.
    /// </summary>
    public IEnumerator<Wait> StartLoadSceneRoutine()
    {
        yield return Wait.EndOfFrame;
        // The shop dresses its preview character with the equipped items here, when it is in the scene.
        GameManager.instance.OrNull()?.playerEquip.OrNull()?.StoreActiveClotheObjectsToList();
        World.Scenes.LoadInBackground(Level);
    }
}
