using System.Numerics;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;
using Vexholt.Engine.Ui;
using Vexholt.Gameplay.Ui;

namespace Vexholt.Gameplay.Game;

/// <summary>
/// Fits the menu's two cameras and its canvas to the window's shape, every frame: the shop's preview camera by a
/// table of aspects, or else the level map's camera, which keeps the map's width in view up to 16:9 and its height
/// beyond. It also places the map's camera rig where it starts, higher as the campaign goes on on wide screens.
/// </summary>
public sealed class MenuCameraAdaptation : Component
{
    /// <summary>Aspect up to which the map camera keeps its horizontal view; wider windows keep the vertical one.</summary>
    public const float MapWideAspect = 1.77f;

    /// <summary>Vertical field of view of the map camera on wide windows, degrees.</summary>
    public const float MapWideFieldOfView = 31.5f;

    /// <summary>Tangent of half the map camera's horizontal view on narrow windows (51 degrees in all).</summary>
    public const float MapHalfWidthTangent = 0.4769755f;

    /// <summary>(above this aspect, preview camera's view, map camera's view, canvas reference) for the preview camera, widest first.</summary>
    static readonly (float Above, float Player, float Levels, Vector2 Reference)[] PreviewFits =
    [
        (2.4f, 50, 28, new Vector2(2400, 1000)),
        (2.0f, 42, 28, new Vector2(2340, 1000)),
        (1.4f, 40, 30, new Vector2(2300, 1000)),
    ];

    /// <summary>The preview's fit on windows narrower than 1.4; exactly 1.4 keeps what was set before.</summary>
    static readonly (float Player, float Levels, Vector2 Reference) NarrowPreviewFit = (37, 39, new Vector2(2100, 1000));

    /// <summary>Where the rig starts: on narrow windows, after level 22, after level 16 or the second challenge, and before.</summary>
    public static readonly Vector3 NarrowStart = new(18.33f, 17.4f, -11.9f);
    public static readonly Vector3 LateStart = new(18.33f, 18.8f, -11.9f);
    public static readonly Vector3 MiddleStart = new(18.33f, 16.38f, -11f);
    public static readonly Vector3 EarlyStart = new(18.33f, 14f, -10f);

    /// <summary>The shop's preview camera.</summary>
    public Camera? PlayerCamera;

    /// <summary>The menu canvas whose reference size follows the preview's fit.</summary>
    public Canvas? PlayerSceneCanvasScaler;

    /// <summary>The level map's camera; its parent is the rig.</summary>
    public Camera? LevelsCamera;

    protected override void OnEnable() => DevSettingsCanvas.OnLevelUpdateAction += UpdateCameraPosition;

    protected override void OnDisable() => DevSettingsCanvas.OnLevelUpdateAction -= UpdateCameraPosition;

    protected override void OnStart()
    {
        chageCanvasAndCameraSettings();
        UpdateCameraPosition();
    }

    protected override void OnFrame() => chageCanvasAndCameraSettings();

    /// <summary>The fit of the cameras and the canvas to the window's aspect.</summary>
    public void chageCanvasAndCameraSettings()
    {
        if (PlayerCamera.OrNull() is { IsActiveAndEnabled: true } preview)
        {
            FitPreview(Aspect(preview));
            return;
        }
        if (LevelsCamera.OrNull() is not { IsActiveAndEnabled: true } map)
            return;
        var aspect = Aspect(map);
        map.FieldOfView = aspect > MapWideAspect ? MapWideFieldOfView : MapFieldOfView(aspect);
    }

    /// <summary>The vertical view that shows 51 degrees across at <paramref name="aspect"/>.</summary>
    public static float MapFieldOfView(float aspect) => 2f * MathF.Atan(MapHalfWidthTangent / aspect) * Rotations.ToDegrees;

    void FitPreview(float aspect)
    {
        if (aspect == 1.4f)
            return;
        var fit = NarrowPreviewFit;
        foreach (var row in PreviewFits)
            if (aspect > row.Above)
            {
                fit = (row.Player, row.Levels, row.Reference);
                break;
            }
        PlayerCamera!.FieldOfView = fit.Player;
        if (LevelsCamera.Exists())
            LevelsCamera.FieldOfView = fit.Levels;
        if (PlayerSceneCanvasScaler.Exists())
            PlayerSceneCanvasScaler.ReferenceSize = fit.Reference;
    }

    float Aspect(Camera camera)
    {
        var (width, height) = World.Graphics.TargetSize(camera);
        return camera.AspectFor(width, height);
    }

    /// <summary>Puts the rig where it starts for this window and this progress.</summary>
    public void UpdateCameraPosition()
    {
        if (LevelsCamera.OrNull()?.Node.Parent is not { } rig)
            return;
        var store = World.Store;
        rig.Position =
            Aspect(LevelsCamera!) <= MapWideAspect ? NarrowStart
            : store.GetBool(StoreKeys.IsComplete("Level_22")) ? LateStart
            : store.GetBool(StoreKeys.IsComplete("Level_16")) || store.GetBool(StoreKeys.IsComplete("Level_Chalenge_2")) ? MiddleStart
            : EarlyStart;
    }
}
