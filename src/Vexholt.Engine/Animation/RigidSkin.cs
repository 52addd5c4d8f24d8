using Vexholt.Engine.Graphics;
using Vexholt.Engine.Scenes;

namespace Vexholt.Engine.Animation;

/// <summary>
/// One part of a model (a shirt, trousers, a pair of boots) drawn as rigid pieces carried by several bones. The part's
/// own node holds the first piece's renderer; the other pieces sit under their bones and come and go with the part:
/// shown while it is active, hidden while it is not, gone with it. They draw with the part renderer's materials, so a
/// material given to the part dresses every piece. Trims (soles, stripes, buckles) come and go with the part too but
/// keep their own materials.
/// </summary>
public sealed class RigidSkin : Component
{
    /// <summary>The renderers of the pieces on other bones.</summary>
    public readonly List<MeshRenderer> Pieces = [];

    /// <summary>Renderers shown with the part that keep their own materials.</summary>
    public readonly List<MeshRenderer> Trims = [];

    MeshRenderer? own;

    protected internal override void OnCreate() => own = Node.Get<MeshRenderer>();

    protected internal override void OnEnable()
    {
        Show(true);
        Dress();
    }

    protected internal override void OnDisable() => Show(false);

    protected internal override void OnDestroy()
    {
        foreach (var piece in Pieces)
            if (piece.Exists())
                piece.Node.Destroy();
        foreach (var trim in Trims)
            if (trim.Exists())
                trim.Node.Destroy();
    }

    protected internal override void OnLateFrame() => Dress();

    void Show(bool shown)
    {
        foreach (var piece in Pieces)
            if (piece.Exists())
                piece.Node.SetActive(shown);
        foreach (var trim in Trims)
            if (trim.Exists())
                trim.Node.SetActive(shown);
    }

    void Dress()
    {
        if (!own.Exists())
            return;
        var materials = own.SharedMaterials;
        foreach (var piece in Pieces)
            if (piece.Exists() && piece.SharedMaterials != materials)
                piece.SharedMaterials = materials;
    }
}
