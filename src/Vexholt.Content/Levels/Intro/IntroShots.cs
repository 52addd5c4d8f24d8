using System.Numerics;
using Vexholt.Engine.Animation;
using Vexholt.Engine.Scenes;
using static Vexholt.Content.Levels.Locations.ForestOutpost;

namespace Vexholt.Content.Levels.Intro;

/// <summary>
/// The intro's virtual cameras, each with its span on the timeline and an optional dolly (a move over the span).
/// Cuts are hard (no blend in); only the last shot blends down to where the game's camera frames the hero.
/// </summary>
sealed class IntroShots
{
    /// <summary>One shot: where the eye is, what it looks at, its lens, its span and how far it travels in it.</summary>
    public sealed record Shot(string Name, Vector3 Eye, Vector3 Target, float FieldOfView, double From, double To, Vector3 Dolly = default, float BlendIn = 0);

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
        // Low, in front of him, as the rifle comes up.
        new("ShotResolve", new(IntroActors.HeroTo + 2.2f, Floor + 0.55f, FrontLane - 1.6f), new(IntroActors.HeroTo - 0.2f, Floor + 1.5f, FrontLane + 0.2f), 34,
            15.2, 18.6, Dolly: new(0.3f, 0.15f, -0.35f)),
        // Up and back to where play begins: set from the game's camera when the shot starts.
        new("ShotPlay", new(IntroActors.HeroTo, Floor + 6, FrontLane - 37), new(IntroActors.HeroTo, Floor + 1.7f, FrontLane), 11, 18.6, 21, BlendIn: 1.7f),
    ];

    public readonly VirtualCamera[] Cameras;

    public IntroShots(Node group)
    {
        Cameras = new VirtualCamera[List.Length];
        for (var i = 0; i < List.Length; i++)
        {
            var shot = List[i];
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
    }

    public VirtualCamera Last => Cameras[^1];

    /// <summary>Puts every shot and dolly on the timeline.</summary>
    public void Add(Timeline timeline)
    {
        for (var i = 0; i < List.Length; i++)
        {
            var shot = List[i];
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
