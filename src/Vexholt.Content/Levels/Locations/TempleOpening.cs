namespace Vexholt.Content.Levels.Locations;

/// <summary>
/// What stands behind the lanes where a temple level opens, so that each hall is known at its first sight; the
/// colonnade makes way for it.
/// </summary>
public enum TempleOpening
{
    /// <summary>The colonnade alone.</summary>
    None,

    /// <summary>The temple's gate: a pylon in the wall, a guardian either side, braziers before it.</summary>
    Gate,

    /// <summary>A fallen colossus: its head sunk in the sand, its column's drums strewn, the colonnade broken.</summary>
    Fallen,

    /// <summary>The great hall: the colonnade roofed and hung with banners, braziers along it.</summary>
    Hall,

    /// <summary>The ziggurat rising over the wall, the diggers' camp at its foot.</summary>
    Ziggurat,

    /// <summary>The sanctum's sealed door, its symbols glowing, guarded and lit by fire.</summary>
    Sanctum,
}
