/*
 * Turns the gun models into captioned entries for display. Models is filled once, by the type's
 * initialiser, while Items returns functions that put a gun into a world only when called. Place
 * then makes the body the root node and hangs the separate parts on it, so they turn with it.
 */
namespace Vexholt.Content.Models.Guns;

/// <summary>Every gun of the catalogue and the grenade, one picture each, for a person to look at: side on, muzzle to the left.</summary>
public static class GunGallery
{
    public static IReadOnlyList<GunModel> Models { get; } =
    [
        DesertEagle.Model(), Ak47.Model(), Mp5.Model(), M4a1.Model(), Ak12.Model(), Scar.Model(), LaserGun.Model(), PlasmaGun.Model(),
        M249.Model(), Minigun.Model(), Helios9.Model(), LaserBluster.Model(), VolcanoX.Model(), Minigun.Plasma(),
    ];

    public static (string Caption, Func<World, Node> Build)[] Items() =>
    [
        .. Models.Select(m => (m.Name, (Func<World, Node>)(w => Place(w, m)))),
        ("MK2", w => Props.Place(w, "MK2", Mk2Grenade.Mesh(), Vector3.Zero, yaw: 30)),
    ];

    static Node Place(World world, GunModel model)
    {
        var gun = Props.Place(world, model.Name, model.Body, Vector3.Zero, yaw: -90);
        if (model.Glow is { } glow)
            Props.Attach(gun, "Glow", glow, Vector3.Zero, KitMaterials.Glow(model.GlowColor, 1.8f), castShadows: false);
        // The barrels' mesh is centred on its own axis, so it is shifted to SpinnerAxis to line up
        // with the body.
        if (model.Spinner is { } spinner)
            Props.Attach(gun, "Barrels", spinner, model.SpinnerAxis);
        // The AK47's and AK12's attachments are alternative shells over the same hand-guard, so
        // only the first listed is shown, the kit.
        if (model.Attachments.Count > 0)
            Props.Attach(gun, model.Attachments[0].Name, model.Attachments[0].Mesh, Vector3.Zero);
        return gun;
    }
}
