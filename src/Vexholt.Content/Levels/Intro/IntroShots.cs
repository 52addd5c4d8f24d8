using Vexholt.Content.Levels.Kit;
using Vexholt.Engine.Animation;
using static Vexholt.Content.Levels.Locations.ForestOutpost;

namespace Vexholt.Content.Levels.Intro;

/// <summary>
/// The intro's virtual cameras, each with its span on the timeline and an optional dolly (a move over the span).
/// Cuts are hard (no blend in). The last shot starts close behind where the game's camera will be and pulls back to
/// it, so play begins from the picture the intro ends on.
/// </summary>
sealed class IntroShots
{
    /// <summary>One shot: where the eye is, what it looks at, its lens, its span and how far it travels in it.</summary>
    public sealed record Shot(string Name, Vector3 Eye, Vector3 Target, float FieldOfView, double From, double To, Vector3 Dolly = default, float BlendIn = 0);

    /// <summary>How far in front of the game's eye the last shot starts, units: it pulls back from there.</summary>
    static readonly Vector3 PullBack = new(-0.6f, -1.6f, 11f);

    /// <summary>The shots in order. Seconds on the timeline; positions in the level's units.</summary>
    public static readonly Shot[] List =
    [
        // The camp at dusk from across the clearing; the hero waits by the fire.
        new("ShotCamp", new(0.5f, Floor + 4.2f, -9f), new(-8f, Floor + 0.8f, BackLane - 1.5f), 42, 0, 4.6, Dolly: new(-2.2f, -0.8f, 1.6f)),
        // Alongside him as he walks to the edge of the camp.
        new("ShotWalk", new(IntroActors.HeroFrom + 0.6f, Floor + 1.3f, FrontLane - 5.2f), new(IntroActors.HeroFrom + 1.3f, Floor + 0.95f, FrontLane), 34,
            4.6, 8.6, Dolly: new(IntroActors.HeroTo - IntroActors.HeroFrom, 0, 0)),
        // His face as he reads the tracks.
        new("ShotFace", new(IntroActors.HeroTo + 2.1f, Floor + 1.85f, FrontLane - 1.25f), new(IntroActors.HeroTo, Floor + 1.55f, FrontLane), 26,
            8.6, 11.6, Dolly: new(-0.45f, -0.05f, 0.3f)),
        // The watchtower ahead, and what prowls at its foot.
        new("ShotTower", new(IntroActors.WalkerX - 6.5f, Floor + 2.2f, BackLane - 9.5f), new(IntroActors.WalkerX + 1.5f, Floor + 2.6f, BackLane), 38,
            11.6, 15.2, Dolly: new(1.4f, 0.2f, 1.4f)),
        // Low, in front of him, as the pistol comes up.
        new("ShotResolve", new(IntroActors.HeroTo + 2.2f, Floor + 0.55f, FrontLane - 1.6f), new(IntroActors.HeroTo - 0.2f, Floor + 1.5f, FrontLane + 0.2f), 34,
            15.2, 18.6, Dolly: new(0.3f, 0.15f, -0.35f)),
        // Back to where play begins; its eye and lens are the game camera's (see the constructor).
        new("ShotPlay", default, default, 11, 18.6, 21),
    ];

    public readonly VirtualCamera[] Cameras;

    /// <summary>A set over the tower shot: it closes in on the stalker as it raises its spike, by priority, blending.</summary>
    public readonly CutsceneCameraSettings Stalker;

    /// <summary>Seconds of the blend onto the stalker, and where its camera sits and looks.</summary>
    const float StalkerBlend = 0.9f;

    static readonly Vector3 StalkerEye = new(IntroActors.WalkerX - 4.6f, Floor + 1.5f, BackLane - 4.2f),
        StalkerLook = new(IntroActors.WalkerX - 2.2f, Floor + 1.1f, BackLane);

    /// <summary>When the set goes on and off, seconds on the timeline.</summary>
    public const double StalkerFrom = 13.7, StalkerTo = 15.2;

    /// <summary>The shots of this scene: <see cref="List"/> with the last one placed.</summary>
    readonly Shot[] shots = [.. List];

    /// <param name="playEye">Where the game's camera has its eye at the start, looking level at the lane <see cref="CameraRig.LaneDistance"/> ahead.</param>
    public IntroShots(Node group, Vector3 playEye)
    {
        Cameras = new VirtualCamera[List.Length];
        for (var i = 0; i < List.Length; i++)
        {
            var shot = shots[i];
            if (i == List.Length - 1)
            {
                // The game's eye looks level through a lens shifted down onto the lane; a tilt onto the same point
                // shows nearly the same picture.
                var target = playEye + new Vector3(0, -CameraRig.EyeRaise, CameraRig.LaneDistance);
                shot = shot with { Eye = playEye + PullBack, Target = target + PullBack, Dolly = -PullBack };
                shots[i] = shot;
            }
            var node = group.AddChild(shot.Name);
            node.Position = shot.Eye;
            node.Rotation = Rotations.LookRotation(Vector3.Normalize(shot.Target - shot.Eye));
            Cameras[i] = node.Add<VirtualCamera>(c =>
            {
                c.FieldOfView = shot.FieldOfView;
                c.BlendIn = shot.BlendIn;
            });
            node.SetActive(false);
        }

        var close = group.AddChild("ShotStalker");
        close.Position = StalkerEye;
        close.Rotation = Rotations.LookRotation(Vector3.Normalize(StalkerLook - StalkerEye));
        var closeCamera = close.Add<VirtualCamera>(c =>
        {
            c.FieldOfView = 30;
            c.BlendIn = StalkerBlend;
        });
        close.SetActive(false);
        Stalker = group.AddChild("StalkerCameras").Add<CutsceneCameraSettings>(c =>
        {
            c.CutSceneObjects.Add(close);
            c.virtualCameras.Add(closeCamera);
        });
    }

    public VirtualCamera Last => Cameras[^1];

    /// <summary>Puts every shot and dolly on the timeline, and the switches of the stalker's set.</summary>
    public void Add(Timeline timeline)
    {
        timeline.Signal(0, () => Stalker.SetEnable(false)).Signal(SetCutscene.RealPassStart, () => Stalker.SetEnable(false));
        timeline.Signal(StalkerFrom, () => Stalker.SetEnable(true)).Signal(StalkerTo, () => Stalker.SetEnable(false));
        for (var i = 0; i < shots.Length; i++)
        {
            var shot = shots[i];
            timeline.Shot(Cameras[i], shot.From, shot.To);
            if (shot.Dolly != Vector3.Zero)
                timeline.Animate(Cameras[i].Node, Dolly(shot), shot.From);
        }
    }

    static AnimationClip Dolly(Shot shot) => Clip.Once(shot.Name + " dolly", (float)(shot.To - shot.From), Ease.InOut)
        .At(0, p => p.Move(""))
        .At((float)(shot.To - shot.From), p => p.Move("", shot.Dolly.X, shot.Dolly.Y, shot.Dolly.Z))
        .Build();
}
