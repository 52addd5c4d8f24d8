using Vexholt.Engine.Graphics;

namespace Vexholt.Content.Models.Guns;

/// <summary>
/// One gun's look, in its own space: the origin is the pistol grip where the right palm closes, +z runs along the
/// barrel. <see cref="Body"/> carries its colours in its vertices; <see cref="Glow"/> is drawn lit by itself in
/// <see cref="GlowColor"/> (an energy gun's cells and coils). A gun with spinning barrels has them apart in
/// <see cref="Spinner"/>, turning about the z axis through <see cref="SpinnerAxis"/>.
/// </summary>
public sealed record GunModel(
    string Name,
    Mesh Body,
    Vector3 SupportGrip,
    Vector3 Muzzle,
    Color ShotColor,
    float FlashSize = 1f)
{
    public Mesh? Glow { get; init; }

    public Color GlowColor { get; init; } = Color.White;

    public Mesh? Spinner { get; init; }

    public Vector3 SpinnerAxis { get; init; }

    /// <summary>Attachment objects, each shown or hidden by its exact name.</summary>
    public IReadOnlyList<(string Name, Mesh Mesh)> Attachments { get; init; } = [];
}
