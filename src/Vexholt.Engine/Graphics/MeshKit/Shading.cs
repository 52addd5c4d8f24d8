namespace Vexholt.Engine.Graphics.MeshKit;

/// <summary>How normals are made when a built form becomes a mesh.</summary>
public enum Shading
{
    /// <summary>One normal per face: the faceted low-poly look.</summary>
    Flat,

    /// <summary>Normals averaged over faces that meet at less than the crease angle; sharper meetings stay hard.</summary>
    Smooth,
}
