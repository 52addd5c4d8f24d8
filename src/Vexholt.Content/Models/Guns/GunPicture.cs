using System.Collections.Concurrent;
using Vexholt.Engine.Graphics;
using Vexholt.Engine.Ui;

namespace Vexholt.Content.Models.Guns;

/// <summary>
/// A gun's picture for the interface, drawn from its own model: seen from its side with the muzzle to the right,
/// lit from above and in front, its energy parts glowing, and a dark outline so it reads on any panel (see
/// <see cref="ModelPicture"/>). Drawn once per gun.
/// </summary>
public static class GunPicture
{
    /// <summary>Picture size in pixels; the gun is fitted inside with a margin.</summary>
    public const int Width = 320, Height = 140;

    static readonly ConcurrentDictionary<string, Lazy<Sprite>> Pictures = new(StringComparer.Ordinal);

    public static Sprite Of(GunModel model, string? attachment = null) =>
        Pictures.GetOrAdd(model.Name + "|" + attachment, _ => new Lazy<Sprite>(() => Draw(model, attachment))).Value;

    /// <summary>The grenade's picture, drawn the same way.</summary>
    public static Sprite Of(string name, Mesh mesh) =>
        Pictures.GetOrAdd(name, _ => new Lazy<Sprite>(() => Draw(name, [(mesh, null, Matrix4x4.Identity)]))).Value;

    static Sprite Draw(GunModel model, string? attachment)
    {
        var parts = new List<(Mesh, Color?, Matrix4x4)> { (model.Body, null, Matrix4x4.Identity) };
        if (model.Spinner is { } spinner)
            parts.Add((spinner, null, Matrix4x4.CreateTranslation(model.SpinnerAxis)));
        if (model.Glow is { } glow)
            parts.Add((glow, model.GlowColor, Matrix4x4.Identity));
        foreach (var (name, mesh) in model.Attachments)
            if (name == attachment)
                parts.Add((mesh, null, Matrix4x4.Identity));
        return Draw(model.Name, parts);
    }

    static Sprite Draw(string name, IReadOnlyList<(Mesh Mesh, Color? Glow, Matrix4x4 Place)> parts)
    {
        var pictureParts = new List<ModelPicture.Part>(parts.Count);
        foreach (var (mesh, glow, place) in parts)
            pictureParts.Add(new ModelPicture.Part(mesh, place, glow));
        return ModelPicture.Draw(name, pictureParts, Width, Height);
    }
}
