using Vexholt.Engine.Scenes;
using Vexholt.Gameplay.Players;

namespace Vexholt.Gameplay.Level;

/// <summary>How the player's feet meet a surface: planted by the solvers on loose objects and hills, left to the clips on ground.</summary>
public static class FootPlacement
{
    /// <summary>Highest step the feet reach for on objects, units.</summary>
    public const float ObjectsMaxStep = 0.3f;

    /// <summary>Highest step the feet reach for on a hill, units.</summary>
    public const float HillMaxStep = 0.5f;

    /// <summary>Switches both solvers on (objects, hills) or off (ground). Off leaves the maximum step as it was.</summary>
    public static void Apply(Player player, Platform.GroundType ground)
    {
        var body = player.bodyIk.OrNull();
        var feet = player.footIk.OrNull();
        switch (ground)
        {
            case Platform.GroundType.Objects:
            case Platform.GroundType.Hill:
                if (body is not null)
                    body.Weight = 1;
                if (feet is not null)
                {
                    feet.Weight = 1;
                    feet.StepUp = ground == Platform.GroundType.Hill ? HillMaxStep : ObjectsMaxStep;
                }
                break;
            default:
                if (body is not null)
                    body.Weight = 0;
                if (feet is not null)
                    feet.Weight = 0;
                break;
        }
    }
}
