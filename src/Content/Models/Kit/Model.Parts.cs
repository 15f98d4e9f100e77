namespace Plowtown.Content.Models.Kit;

// The kinds of part. Each is centred on its place unless it says otherwise; round ones stand along y.
public sealed partial class Model
{
    private const float DefaultBevel = 0.06f;

    /// <summary>44 triangles, or 12 with no bevel.</summary>
    public Model Box(Color color, Xyz size, Xyz at = default, Xyz turn = default, float bevel = DefaultBevel) =>
        Add(BoxShape.Create(size.Vector, bevel), at, turn, tint: color);

    /// <summary>
    /// A box whose top face has its own width and depth and is shifted along z by <paramref name="lean"/>: cabs,
    /// roofs, wedges.
    /// </summary>
    public Model TaperedBox(
        Color color, Xyz size, (float Width, float Depth) top, Xyz at = default, Xyz turn = default, float lean = 0,
        float bevel = DefaultBevel) =>
        Add(BoxShape.Tapered(size.Vector, new Vector2(top.Width, top.Depth), lean, bevel), at, turn, tint: color);

    /// <summary>8 triangles a side, or 4 with no bevel. Turned (0, 0, 90) it is a wheel.</summary>
    public Model Cylinder(
        Color color, float radius, float height, Xyz at = default, Xyz turn = default, int sides = 10,
        float bevel = DefaultBevel, Xyz? scale = null) =>
        Cone(color, radius, height, at, turn, radius, sides, bevel, scale: scale);

    /// <summary>Narrows upward, to a point or to <paramref name="topRadius"/>.</summary>
    public Model Cone(
        Color color, float radius, float height, Xyz at = default, Xyz turn = default, float topRadius = 0,
        int sides = 10, float bevel = DefaultBevel, bool faceted = false, Xyz? scale = null) =>
        Part(RoundShapes.Cone(radius, topRadius, height, sides, bevel), color, at, turn, scale, faceted);

    /// <summary>Three radii make it an ellipsoid. 80 triangles with 10 sides, 48 with 8, 24 with 6.</summary>
    public Model Sphere(Color color, Xyz radius, Xyz at = default, Xyz turn = default, int sides = 10) =>
        Add(RoundShapes.Sphere(sides), at, turn, radius, color);

    /// <summary>The upper half of an ellipsoid, standing on its place and open below.</summary>
    public Model Dome(Color color, Xyz radius, Xyz at = default, Xyz turn = default, int sides = 10) =>
        Add(RoundShapes.Dome(sides), at, turn, radius, color);

    /// <summary>A lumpy faceted ball for rocks and tree crowns: 80 triangles, or 20 when coarse.</summary>
    public Model Blob(
        Color color, Xyz radius, Xyz at = default, Xyz turn = default, int seed = 1, float roughness = 0.14f,
        bool coarse = false) =>
        Part(BlobShape.Create(new Chance(seed), roughness, coarse), color, at, turn, radius, faceted: true);

    /// <summary>A capsule between two points, tapering when <paramref name="endRadius"/> is given.</summary>
    public Model Limb(Color color, Xyz from, Xyz to, float radius, float? endRadius = null, int sides = 8) =>
        Between(from, to, color, length => RoundShapes.Capsule(radius, endRadius ?? radius, length, sides));

    /// <summary>A flat-ended bar between two points: 4 triangles a side.</summary>
    public Model Rod(Color color, Xyz from, Xyz to, float radius, int sides = 6) =>
        Between(from, to, color, length => RoundShapes.Cone(radius, radius, length, sides, bevel: 0));

    /// <summary>A ring lying flat; <paramref name="arc"/> degrees of it, from +x toward +z.</summary>
    public Model Torus(
        Color color, float radius, float tubeRadius, Xyz at = default, Xyz turn = default, int sides = 14,
        int tubeSides = 6, float arc = 360, Xyz? scale = null) =>
        Add(RoundShapes.Torus(radius, tubeRadius, sides, tubeSides, arc), at, turn, scale, color);

    /// <summary>Spins a profile, listed from the bottom up, round y. A radius of 0 closes an end.</summary>
    public Model Lathe(
        Color color, (float Radius, float Y)[] profile, Xyz at = default, Xyz turn = default, int sides = 10,
        bool faceted = false, Xyz? scale = null) =>
        Part(RoundShapes.Lathe(Outline.Points(profile), sides), color, at, turn, scale, faceted);

    /// <summary>
    /// A polygon in the x-y plane, convex or not, given depth along z. Turned (0, −90, 0) its x points forward, so it
    /// is a side view.
    /// </summary>
    public Model Extrusion(
        Color color, (float X, float Y)[] polygon, float depth, Xyz at = default, Xyz turn = default,
        float bevel = 0.04f, Xyz? scale = null) =>
        Add(ExtrudedShape.Create(Outline.Points(polygon), depth, bevel), at, turn, scale, color);

    /// <summary>A one-sided rectangle of 2 triangles that faces up; turned (−90, 0, 0) it faces −z.</summary>
    public Model Patch(Color color, float width, float length, Xyz at = default, Xyz turn = default) =>
        Add(BoxShape.Patch(), at, turn, (width, 1, length), color);

    private Model Part(Mesh shape, Color color, Xyz at, Xyz turn, Xyz? scale, bool faceted) =>
        Add(faceted ? Surface.Faceted(shape) : shape, at, turn, scale, color);

    private Model Between(Xyz from, Xyz to, Color color, Func<float, Mesh> shapeOfLength)
    {
        var span = to.Vector - from.Vector;
        var placement = Matrix4x4.CreateFromQuaternion(Rotations.Look(span) * Rotations.Euler(90, 0, 0))
            * Matrix4x4.CreateTranslation(from.Vector + span / 2);
        return Merge(shapeOfLength(span.Length()), placement, color);
    }
}
