namespace Quandrix.Engine.Graphics;

/// <summary>A lit object that a <see cref="PerspectiveCamera"/> sees. Content models it from parts; code can give it any mesh.</summary>
public sealed class Solid : Component
{
    [Shorthand("model")]
    public ModelPart[] Parts = [];

    /// <summary>The scale that the node has when it is first seen lengthens its boxes without stretching their rounded edges.</summary>
    public bool KeepsCorners;

    /// <summary>Invisible but for the shadows that fall on it, so that a world can stand on a flat backdrop.</summary>
    public bool ShadowOnly { get; init; }

    public SolidMesh Mesh
    {
        get => field ??= MeshBuilder.Build(Parts, KeepsCorners ? Node.Transform3D.Scale : Vector3.One);
        set => Show(ref field, value);
    }
}
