namespace Plowtown.Tests.Engine.Graphics;

/// <summary>The instances that drawables hand in, seen by a camera high above the origin or where it is put.</summary>
internal sealed class RecordedDrawing(Vector3? cameraAt = null) : IDrawList
{
    public Camera Camera { get; } = new SceneObject("Camera").At(cameraAt ?? new Vector3(0, 50, 0)).Add(new Camera());

    public List<(Mesh Mesh, Matrix4x4 Place, bool CastsShadow)> Instances { get; } = [];

    /// <summary>The placements of the instances that one drawable hands in.</summary>
    public static List<Matrix4x4> Of(Drawable drawable)
    {
        var drawing = new RecordedDrawing();
        drawable.Draw(drawing);
        return [.. drawing.Instances.Select(instance => instance.Place)];
    }

    public void Add(Mesh mesh, in Matrix4x4 toWorld, Material material, Color tint, bool castsShadow) =>
        Instances.Add((mesh, toWorld, castsShadow));
}
