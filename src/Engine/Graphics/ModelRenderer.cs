namespace Plowtown.Engine.Graphics;

/// <summary>Draws a mesh at its object's place. All instances of one mesh are drawn together.</summary>
public sealed class ModelRenderer(Mesh mesh, Material? material = null) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    public bool CastsShadow { get; set; } = true;

    public override void Draw(IDrawList list) => list.Add(Mesh, Transform.ToWorld, Material, Color.White, CastsShadow);
}
