using Vexholt.Content.Levels.Kit;
using Vexholt.Content.Sounds;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Audio;
using Vexholt.Engine.Graphics;
using Vexholt.Gameplay.Level.Camera;
using static Vexholt.Content.Levels.Locations.ForestOutpost;

namespace Vexholt.Content.Levels.Intro;

/// <summary>
/// The intro of the first level, played at its first start: dusk at the forest outpost, whose relay went quiet. The
/// hero waits at the camp, is called by radio, walks to its edge and reads the tracks; the view goes ahead to the
/// watchtower, where spike walkers prowl and a gunship circles; he brings his pistol up, and the view comes down to
/// where play begins. About 19 seconds are played, from <see cref="SetCutscene.RealPassStart"/> to the end.
/// </summary>
public static class IntroCutscene
{
    public const string ControllerName = "SetCutscene";
    public const string GroupName = "CutsceneGroup";
    public const string DirectorName = "CutsceneDirector";
    public const string CameraName = "CutsceneCamera";

    /// <summary>Seconds of the timeline; the signal for the real pass comes before the last tenth.</summary>
    const double Length = 20.6, RestartAt = 20.3;

    /// <summary>Seconds between the hero's footsteps on the walk.</summary>
    const float StepInterval = 0.42f;

    /// <summary>The text keys of the subtitles: who speaks, and each line in order.</summary>
    public const string Narrator = "", Command = "IntroSpeakerCommand", Ranger = "IntroSpeakerRanger";

    public static readonly string[] LineKeys = ["IntroLine1", "IntroLine2", "IntroLine3", "IntroLine4", "IntroLine5"];

    /// <summary>Places the cut-scene unless the store says it has been played; returns its controller, or null.</summary>
    public static SetCutscene? Place(World world)
    {
        if (world.Store.GetInt(StoreKeys.CutScene1Played) == 1)
            return null;

        var group = world.CreateNode(GroupName);
        var actors = new IntroActors(group);
        var game = world.FindComponent<GameCamera>()?.camera;
        var shots = new IntroShots(group, game?.Node.Position ?? new Vector3(IntroActors.HeroTo, Floor + 1.7f + CameraRig.EyeRaise, FrontLane - CameraRig.LaneDistance));

        var eye = group.AddChild(CameraName);
        eye.Position = IntroShots.List[0].Eye;
        var camera = eye.Add<Camera>(c =>
        {
            c.Near = 0.3f;
            c.Far = 260f;
            c.FieldOfView = IntroShots.List[0].FieldOfView;
        });
        eye.Add<CameraOperator>(o => o.BlendSeconds = 0);

        var directorNode = group.AddChild(DirectorName);
        var director = directorNode.Add<TimelinePlayer>();
        var steps = directorNode.Add<CutSceneSteps>();
        var music = directorNode.Add<AudioSource>(a =>
        {
            a.Clip = IntroSounds.Cue;
            a.Group = MixerGroup.Music;
        });
        var effects = directorNode.AddChild("Effects").Add<AudioSource>();

        var root = world.CreateNode(ControllerName);
        var screen = IntroScreen.Build(root.AddChild("CutsceneCanvas"));
        var controller = root.Add<SetCutscene>(c =>
        {
            c.CutsceneGroup = group;
            c.ScipButton = screen.Skip;
            c.ScipButtonText = screen.SkipText;
            c.BlackScreen = screen.Cover;
            c.subtitlesCanvas = screen.Canvas;
            c.director = director;
            c.timelineAudio = music;
            c.timelineEffects = effects;
            c.levelMusic = world.FindComponent<LevelMusic>();
            c.cutsceneCamera = camera;
        });

        var timeline = new Timeline(Length);
        shots.Add(timeline);
        Story(timeline, actors, shots, screen.Canvas, effects);
        // The start where both passes pass it; the end before the controller's end sequence, which comes 0.1 s early.
        timeline.Signal(SetCutscene.RealPassStart, steps, nameof(CutSceneSteps.CutSnene_Start));
        timeline.Signal(RestartAt, controller, nameof(SetCutscene.RestartTimeline));
        timeline.Signal(Length - SetCutscene.EndMargin - 0.05, steps, nameof(CutSceneSteps.CutSnene_End));
        director.Timeline = timeline;
        return controller;
    }

    /// <summary>What happens when: the actors' moves and machines, the subtitles and the sounds.</summary>
    static void Story(Timeline timeline, IntroActors actors, IntroShots shots, CutSceneCanvas subtitles, AudioSource effects)
    {
        // Both passes open alike: the real one starts 1.5 s in, so the opening is set again there.
        timeline.Signal(0, actors.Opening).Signal(SetCutscene.RealPassStart, actors.Opening);
        timeline.Signal(SetCutscene.RealPassStart, subtitles.ClearSubtitle);

        // The hero walks from the fire to the edge of the camp.
        timeline.Animate(actors.Hero, Path("hero walk", 5.0f, 8.2f, new Vector3(IntroActors.HeroTo - IntroActors.HeroFrom, 0, 0)), 0);
        timeline.Signal(5.0, () => actors.HeroWalks(true)).Signal(8.2, () => actors.HeroWalks(false));
        for (var t = 5.2; t < 8.2; t += StepInterval)
            timeline.Signal(t, () => effects.PlayOneShot(GameSounds.FootstepGrass, 0.55f));

        // At the tower: the walkers come out from its foot, one raises its spike; the gunship drops in over them.
        timeline.Animate(actors.Stalker, Path("stalker walk", 11.8f, 14.4f, new Vector3(-2.4f, 0, 0)), 0);
        timeline.Animate(actors.Strider, Path("strider walk", 12.2f, 15.2f, new Vector3(-2.8f, 0, 0.2f)), 0);
        timeline.Animate(actors.Flyer, Path("flyer drop", 11.6f, 15.2f, new Vector3(-3.4f, -1.8f, -0.6f)), 0);
        timeline.Signal(11.8, () => actors.WalkersWalk(true)).Signal(14.6, () => actors.WalkersWalk(false));
        timeline.Signal(14.0, actors.StalkerThreatens);
        timeline.Signal(12.6, () => effects.PlayOneShot(GameSounds.AlienGrowl, 0.8f));
        timeline.Signal(12.1, () => effects.PlayOneShot(GroundAlienSounds.Wingbeat, 0.5f));
        timeline.Signal(13.3, () => effects.PlayOneShot(GroundAlienSounds.Wingbeat, 0.45f));
        timeline.Signal(14.1, () => effects.PlayOneShot(GameSounds.SpikeStab, 0.6f));

        // The pistol comes up; the view goes back to the game's.
        timeline.Signal(15.4, actors.HeroAims).Signal(15.6, () => effects.PlayOneShot(IntroSounds.SlideRack, 0.8f));
        timeline.Signal(IntroShots.List[^1].From - 0.02, () => FrameLikeTheGame(shots.Last));

        // The subtitles, each call on the radio opened by its squelch.
        Line(timeline, subtitles, 1.7, 4.4, Narrator, LineKeys[0]);
        Line(timeline, subtitles, 4.8, 8.3, Command, LineKeys[1]);
        timeline.Signal(4.7, () => effects.PlayOneShot(IntroSounds.Radio, 0.7f));
        Line(timeline, subtitles, 8.8, 11.4, Ranger, LineKeys[2]);
        Line(timeline, subtitles, 11.8, 15.0, Command, LineKeys[3]);
        timeline.Signal(11.7, () => effects.PlayOneShot(IntroSounds.Radio, 0.7f));
        Line(timeline, subtitles, 15.3, 18.8, Ranger, LineKeys[4]);
    }

    static void Line(Timeline timeline, CutSceneCanvas subtitles, double from, double to, string who, string key) =>
        timeline.Signal(from, () => subtitles.Say(who, key)).Signal(to, subtitles.ClearSubtitle);

    /// <summary>A move of an actor's holder by <paramref name="by"/> between two times, still before and after.</summary>
    static AnimationClip Path(string name, float from, float to, Vector3 by) => Clip.Once(name, (float)Length, Ease.Linear)
        .At(0, p => p.Move(""))
        .At(from, p => p.Move(""))
        .At(to, p => p.Move("", by.X, by.Y, by.Z), Ease.InOut)
        .At((float)Length, p => p.Move("", by.X, by.Y, by.Z))
        .Build();

    /// <summary>The last shot takes the game camera's lens, which the game fits to the window's shape.</summary>
    static void FrameLikeTheGame(VirtualCamera shot)
    {
        if (GameCamera.Registered(shot.World).OrNull()?.camera.OrNull() is { } game)
            shot.FieldOfView = game.FieldOfView;
    }
}
