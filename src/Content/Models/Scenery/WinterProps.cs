/*
 * Models the snow props: an igloo, a snowman, a decorated tree, a woodpile and a drift. The public
 * meshes are built on first read and kept. FestiveTree starts from the shared Trees.Fir mesh and
 * hangs its own pieces on it, while IglooWall and Log supply parts to Igloo and Woodpile.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Scenery;

public static class WinterProps
{
    /// <summary>
    /// FestiveTree wraps round this list for the baubles but takes the first three entries directly
    /// for the gifts, so it needs at least three colours.
    /// </summary>
    private static readonly Color[] Baubles = [Red, Yellow, Ice, Pink];

    /// <summary>
    /// Each course runs from IglooWall(i) to IglooWall(i + 1), so neighbours share a ring, and the
    /// growing scale makes each upper course stand slightly proud. The porch front is at -1.9 - 0.6
    /// = -2.5, so the dark disc at -2.52 lies just before it and stays visible.
    /// </summary>
    public static Mesh Igloo => field ??= new Model()
        .Repeat(4, (courses, i) => courses.Lathe(
            i % 2 == 0 ? Color.Hex(0xC8E9FF) : Snow, [IglooWall(i), IglooWall(i + 1)], turn: (0, i * 18, 0),
            faceted: true, scale: 1 + 0.02f * i))
        .Around(2, porch => porch
            .Cylinder(Snow, 1, 1.2f, at: (0, 0.15f, -1.9f), turn: (90, 0, 0), sides: 8, bevel: 0.12f)
            .Lathe(Navy, [(0.68f, 0), (0, 0)], at: (0, 0.15f, -2.52f), turn: (-90, 0, 0), sides: 8))
        .ToMesh();

    /// <summary>
    /// The face looks towards -z, so the nose, eyes and scarf end have negative z. One eye and one
    /// arm are modelled, and Mirrored supplies the other side.
    /// </summary>
    public static Mesh Snowman => field ??= new Model()
        .Sphere(Snow, 0.75f, at: (0, 0.6f, 0))
        .Sphere(Snow, 0.52f, at: (0, 1.6f, 0))
        .Torus(Red, 0.42f, 0.12f, at: (0, 1.25f, 0), sides: 8, tubeSides: 4)
        .Box(Red, (0.22f, 0.55f, 0.1f), at: (0.25f, 0.98f, -0.62f), turn: (28, -20, 0), bevel: 0)
        .Lathe(Ink, [(0.55f, 1.98f), (0.33f, 2.04f), (0.37f, 2.55f), (0, 2.55f)], sides: 8)
        .Lathe(Teal, [(0.37f, 2.05f), (0.38f, 2.22f)], sides: 8)
        .Lathe(Orange, [(0.1f, 0), (0, 0.45f)], at: (0, 1.6f, -0.48f), turn: (-90, 0, 0), sides: 5)
        .Mirrored(side => side
            .Sphere(Ink, 0.07f, at: (0.18f, 1.76f, -0.44f), sides: 4)
            .Rod(DarkWood, (0.55f, 0.95f, 0), (1.3f, 1.55f, 0), 0.05f, sides: 4))
        .ToMesh();

    /// <summary>
    /// The baubles climb a spiral that narrows with the tree, from radius 1.85 at height 1.2 to
    /// 0.585 at 5.16. Change the fir or its scale of 1.25 and these figures, like the star's
    /// height, must follow.
    /// </summary>
    public static Mesh FestiveTree => field ??= new Model()
        .Add(Trees.Fir, scale: 1.25f)
        .Repeat(12, (tree, i) => tree.Blob(
            Baubles[i % Baubles.Length], 0.24f, roughness: 0, coarse: true,
            at: Rotations.Euler(0, i * 100, 0).Apply(new Vector3(1.85f - 0.115f * i, 1.2f + 0.36f * i, 0))))
        .Add(Festivities.Star, at: (0, 6.55f, 0), scale: 0.65f)
        .Repeat(3, (tree, i) => tree.Add(
            Festivities.Gift(Baubles[i]), at: (i * 1.1f - 1.5f, 0, -1.7f - i % 2 * 0.5f), turn: (0, i * 35, 0), 0.8f))
        .ToMesh();

    public static Mesh Woodpile => field ??= new Model()
        .Add(Log, at: (-0.3f, 0.28f, 0))
        .Add(Log, at: (0.3f, 0.28f, 0.1f))
        .Add(Log, at: (0, 0.76f, 0))
        .Dome(Snow, (0.32f, 0.22f, 0.75f), at: (0, 0.95f, 0), sides: 6)
        .ToMesh();

    public static Mesh Drift => field ??= new Model()
        .Dome(Snow, (0.9f, 0.45f, 0.75f), at: (0, -0.05f, 0), sides: 7)
        .ToMesh();

    /// <summary>
    /// Lies along z once turned. The barrel is an open tube, so both ends get a cap.
    /// </summary>
    private static Model Log => new Model()
        .Lathe(DarkWood, [(0.3f, -0.8f), (0.3f, 0.8f)], turn: (90, 0, 0), sides: 6)
        .Around(2, end => end.Lathe(LightWood, [(0.3f, 0.8f), (0, 0.82f)], turn: (90, 0, 0), sides: 6));

    /// <summary>
    /// A point on a quarter circle of radius 2, in steps of 22.5 degrees: course 0 gives (2, 0) and
    /// course 4 gives (0, 2), which closes the dome.
    /// </summary>
    private static (float Radius, float Y) IglooWall(int course) =>
        (2 * float.CosPi(course / 8f), 2 * float.SinPi(course / 8f));
}
