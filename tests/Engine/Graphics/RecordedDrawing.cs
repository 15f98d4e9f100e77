namespace Plowtown.Tests.Engine.Graphics;

/// <summary>The placements of the instances that a drawable hands in, seen from high above.</summary>
internal sealed class RecordedDrawing : IDrawList
{
    private readonly List<Matrix4x4> placements = [];

    public Camera Camera { get; } = new SceneObject("Camera").At(0, 50).Add(new Camera());

    public static List<Matrix4x4> Of(Drawable drawable)
    {
        var drawing = new RecordedDrawing();
        drawable.Draw(drawing);
        return drawing.placements;
    }

    public void Add(Mesh mesh, in Matrix4x4 toWorld, Material material, Color tint, bool castsShadow) =>
        placements.Add(toWorld);
}
