namespace Plowtown.Engine.Graphics;

/// <summary>Receives the mesh instances of one frame.</summary>
public interface IDrawList
{
    /// <summary>The camera that the instances are seen with, for what turns to face it.</summary>
    Camera Camera { get; }

    /// <param name="tint">Multiplies the material's colour for this instance alone.</param>
    void Add(Mesh mesh, in Matrix4x4 toWorld, Material material, Color tint, bool castsShadow);
}
