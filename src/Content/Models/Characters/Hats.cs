/*
 * Builds hats as open models, which Wearing then sets on a head and turns into one mesh with it.
 * Because Wearing ends in ToMesh, anything else on the head has to be added before it. Nothing is
 * cached here: the costumes keep the results.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Characters;

/// <summary>Each hat stands on its origin.</summary>
public static class Hats
{
    public static Model Bobble(Color wool) => new Model()
        .Dome(wool, (0.37f, 0.36f, 0.36f))
        .Torus(White, 0.345f, 0.075f, sides: 10, tubeSides: 4)
        .Sphere(White, 0.12f, at: (0, 0.41f, 0), sides: 6);

    /// <summary>
    /// The band overlaps both the brim below and the crown above, so no gap shows between them.
    /// </summary>
    public static Model Brimmed(Color felt, Color band, float brim = 0.54f) => new Model()
        .Cone(felt, brim, 0.06f, topRadius: 0.36f, sides: 12, bevel: 0)
        .Cylinder(band, 0.345f, 0.1f, at: (0, 0.07f, 0), bevel: 0)
        .Dome(felt, (0.34f, 0.22f, 0.34f), at: (0, 0.1f, 0));

    public static Model Cap(Color cloth) => new Model()
        .Dome(cloth, (0.39f, 0.3f, 0.38f), at: (0, -0.03f, 0))
        .Cylinder(White, 0.26f, 0.04f, at: (0, -0.01f, 0.3f), sides: 8, bevel: 0)
        .Sphere(White, 0.05f, at: (0, 0.27f, 0), sides: 4);

    /// <summary>
    /// The last dome is narrow but taller and longer than the shell, 0.41 against 0.36 and 0.43
    /// against 0.4, so only a ridge along the middle shows.
    /// </summary>
    public static Model Hard => new Model()
        .Dome(Yellow, (0.41f, 0.36f, 0.4f), at: (0, -0.02f, 0), sides: 14)
        .Cylinder(Gold, 0.46f, 0.06f, at: (0, -0.02f, 0.05f), sides: 14, bevel: 0.02f, scale: (1, 1, 1.08f))
        .Dome(Gold, (0.09f, 0.41f, 0.43f), at: (0, -0.02f, 0));

    /// <summary>Puts a hat on a head, tipped back so that the face shows from above.</summary>
    public static Mesh Wearing(this Model head, Model hat) =>
        head.Add(hat, at: (0, BodyParts.HatLine, -0.05f), turn: (-16, 0, 0)).ToMesh();
}
