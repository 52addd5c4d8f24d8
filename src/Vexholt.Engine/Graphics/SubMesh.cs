namespace Vexholt.Engine.Graphics;

/// <summary>A run of a mesh's index list drawn with one material: <see cref="IndexCount"/> indices from <see cref="IndexStart"/>.</summary>
public readonly record struct SubMesh(int IndexStart, int IndexCount);
