using Vexholt.Content.Effects;
using Vexholt.Content.Models.Scenery;
using Vexholt.Gameplay.Level.Hazards;

namespace Vexholt.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>A signpost pointing on, just behind the lane, its board warning of the aliens ahead in the player's language.</summary>
    public Node Sign(float x, float lane, float floor)
    {
        // A third larger than the bare post was, so its words read from the lane.
        var post = Model("Signpost", Outpost.Signpost(), new Vector3(x, floor, lane + 1.2f), yaw: -8, scale: 1.35f);
        // On the board's face toward the eye, a hair in front of it; two short lines fit its 1 by 0.32 face.
        var label = WorldLabel.Fixed(post, "SignText", "", new Vector3(0.15f, 1.42f, -0.145f), 0.1f, WorldLabel.Paint);
        post.Add<WoodSign>(w =>
        {
            w.SignText = label;
            w.LineLength = 12;
        });
        return post;
    }

    /// <summary>
    /// A palisade closing <paramref name="lane"/> at <paramref name="x"/>, solid to any height. It runs on along the
    /// lane for <paramref name="length"/> units past <paramref name="x"/>, so it shows its face to the eye.
    /// </summary>
    public Node Wall(float x, float lane, float floor, float height = 5.5f, float length = 5f, int seed = 3)
    {
        var model = Model("Palisade", Outpost.Palisade(length, height, seed), new Vector3(x + length / 2, floor - 0.2f, lane), yaw: 90);
        Block("Collider", new Vector3(x + 0.3f, floor + WallHeight / 2, lane), new Vector3(1, WallHeight, FrontReach + BackReach), model);
        return model;
    }

    /// <summary>Dresses a deck from <paramref name="from"/> to <paramref name="to"/> as a watchtower: corner posts, a roof and a railing at the back.</summary>
    public void Tower(float from, float to, float lane, float top, float roofHeight = 3.4f)
    {
        var width = to - from;
        var middle = (from + to) / 2;
        foreach (var x in (ReadOnlySpan<float>)[from + 0.2f, to - 0.2f])
            Model("Tower post", Outpost.Post(roofHeight), new Vector3(x, top, lane + BackReach - 0.3f));
        Model("Roof", Outpost.Roof(width, FrontReach + BackReach - 0.6f), new Vector3(middle, top + roofHeight, lane + 0.6f));
        Model("Railing", Decks.Railing(width), new Vector3(middle, top, lane + BackReach - 0.25f));
    }
}
