/*
 * Builds one solid with each shape method of Model and compares the volume its mesh encloses with
 * the volume known for that solid. Names hands the keys of Solids to the theory, so a new entry in
 * the table is tested without further code. The sum over the triangles is signed, so a hole or a
 * face wound the wrong way moves the result off the expected volume.
 */
using Plowtown.Content.Models.Kit;

namespace Plowtown.Tests.Content.Models.Kit;

public sealed class ModelTests
{
    private static readonly Color Any = Palette.Red;

    /// <summary>
    /// The volumes follow from geometry. The limb is 10 long, from (0, -6, 8), with radius 1, so
    /// 10π for the cylinder and 4π/3 for its two round ends make about 11.3π.
    /// </summary>
    private static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["box"] = (new Model().Box(Any, (1, 2, 3), at: (4, 0, 0), turn: (10, 20, 30)), 6),
        ["wedge"] = (new Model().TaperedBox(Any, 2, top: (2, 0), lean: 1, bevel: 0), 4),
        ["cylinder"] = (new Model().Cylinder(Any, 1, 2, sides: 40), 2 * MathF.PI),
        ["cone"] = (new Model().Cone(Any, 1, 3, sides: 40, bevel: 0, faceted: true), MathF.PI),
        ["ellipsoid"] = (new Model().Sphere(Any, (1, 3, 1), sides: 40), 4 * MathF.PI),
        ["blob"] = (new Model().Blob(Any, 1, roughness: 0), 3.66f),
        ["limb"] = (new Model().Limb(Any, (0, 0, 0), (0, -6, 8), 1, sides: 40), 11.3f * MathF.PI),
        ["torus"] = (new Model().Torus(Any, 2, 0.5f, sides: 40, tubeSides: 30), MathF.PI * MathF.PI),
        ["lathe"] = (new Model().Lathe(Any, [(0, 0), (1, 0), (1, 1), (0, 4)], sides: 40), 2 * MathF.PI),
        ["concave extrusion"] = (new Model().Extrusion(Any, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 2), 6),
        ["mirrored"] = (new Model().Mirrored(half => half.Box(Any, 1, at: (2, 0, 0))), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Parts_are_closed_and_face_outward(string name)
    {
        var mesh = Solids[name].Model.ToMesh();
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // Each triangle spans a tetrahedron with the origin, whose signed volume is a · (b ×
            // c) / 6. Over a closed surface the parts outside the solid cancel.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.All(corners, i => Assert.Equal(1, mesh.Normals[i].Length(), 0.001f));
        }

        // The ratio makes the 4% tolerance relative. Flat sides need some room: a circle of 40
        // sides has about 0.4% less area than a true one.
        Assert.Equal(1, volume / Solids[name].Volume, 0.04f);
    }
}
