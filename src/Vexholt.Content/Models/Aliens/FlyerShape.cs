namespace Vexholt.Content.Models.Aliens;

/// <summary>The three flying families: each keeps one body plan and one colour.</summary>
public enum FlyerFamily
{
    /// <summary>Crimson hunters with a gun slung under the head.</summary>
    Gunner,

    /// <summary>Acid-green maws that bite and spit.</summary>
    Jaw,

    /// <summary>The indigo brood and its mother, the boss.</summary>
    Brood,
}

/// <summary>
/// The proportions that set one flyer apart from its kin: a lathed thorax with a drooping abdomen, a head with glowing
/// eyes, one or two pairs of raised membrane wings, and what each member adds (a gun, a lance, a maw, legs, a tail,
/// smoke stacks, a birth sac). Lengths are in units, before <see cref="Size"/>.
/// </summary>
public sealed record FlyerShape
{
    public required string Name { get; init; }

    public required FlyerFamily Family { get; init; }

    /// <summary>Everything scales by this.</summary>
    public float Size { get; init; } = 1f;

    /// <summary>How high the body hangs over the alien's origin: the jaw flyers fly with their origin at the player's feet.</summary>
    public float Lift { get; init; }

    /// <summary>Thorax and abdomen: length along the facing and girth; the abdomen droops by degrees.</summary>
    public float BodyLength { get; init; } = 0.9f;
    public float BodyRadius { get; init; } = 0.28f;
    public float AbdomenLength { get; init; } = 0.7f;
    public float AbdomenRadius { get; init; } = 0.24f;
    public float AbdomenDroop { get; init; } = 25f;

    public float HeadSize { get; init; } = 0.22f;

    /// <summary>Eyes in a row across the brow: 2 or 4.</summary>
    public int Eyes { get; init; } = 2;

    /// <summary>Size of the maw under the head; 0 for a small mouth.</summary>
    public float Jaw { get; init; }

    /// <summary>Span and chord of each wing, wing pairs, and how far back they sweep (degrees).</summary>
    public float WingSpan { get; init; } = 1f;
    public float WingChord { get; init; } = 0.5f;
    public int WingPairs { get; init; } = 1;
    public float WingSweep { get; init; } = 20f;

    /// <summary>Gun barrels under the head (0 for none) and their length.</summary>
    public int Barrels { get; init; }
    public float GunLength { get; init; } = 0.5f;

    /// <summary>A lance pointing ahead under the body (0 for none).</summary>
    public float Lance { get; init; }

    /// <summary>Pairs of dangling legs, and their length.</summary>
    public int LegPairs { get; init; }
    public float LegLength { get; init; } = 0.7f;

    /// <summary>Segments of a whip tail (0 for none).</summary>
    public int TailSegments { get; init; }

    /// <summary>Smoke stacks on the back.</summary>
    public int Stacks { get; init; }

    /// <summary>A glowing sac under the abdomen (0 for none): the boss's womb, a weak spot.</summary>
    public float Sac { get; init; }

    /// <summary>Horns swept back from the brow, and their length (0 for none): the boss's crown.</summary>
    public int Horns { get; init; }
    public float HornLength { get; init; } = 0.4f;

    /// <summary>Spines along the back.</summary>
    public int Spines { get; init; }
    public float SpineSize { get; init; } = 0.12f;
}
