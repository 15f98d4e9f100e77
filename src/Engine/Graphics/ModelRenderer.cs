namespace Plowtown.Engine.Graphics;

/// <summary>Draws a mesh at its object's place. All instances of one mesh are drawn together.</summary>
public sealed class ModelRenderer(Mesh mesh, Material? material = null) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Details too small to be seen from afar are not drawn beyond this distance from the camera.</summary>
    public float? Range { get; init; }

    public override void Draw(IDrawList list)
    {
        if (Range is null || Transform.DistanceTo(list.Camera.Transform) < Range)
        {
            list.Add(Mesh, Transform.ToWorld, Material, Color.White, CastsShadow);
        }
    }
}
