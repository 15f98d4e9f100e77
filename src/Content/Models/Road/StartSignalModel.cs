/*
 * Models the signal as a post with two dark lamps and, as separate meshes, the lit lamps that
 * cover them when drawn at the same origin.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Road;

/// <summary>The traffic light at the start, which shows its lamps both ways along the road.</summary>
public static class StartSignalModel
{
    private const float StopHeight = 3.1f;
    private const float GoHeight = 2.4f;

    public static Mesh Post => field ??= new Model()
        .Cylinder(Slate, 0.1f, 2, at: (0, 1, 0), sides: 6, bevel: 0)
        .Box(Yellow, (0.85f, 1.6f, 0.5f), at: (0, 2.75f, 0), bevel: 0.14f)
        .Add(Lamp(Ink, StopHeight, size: 0.9f))
        .Add(Lamp(Ink, GoHeight, size: 0.9f))
        .ToMesh();

    public static Mesh StopLight => field ??= Lamp(Red, StopHeight).ToMesh();

    public static Mesh GoLight => field ??= Lamp(Lime, GoHeight).ToMesh();

    /// <summary>
    /// The turn lays the cylinder along z. At 0.66 deep it sticks out 0.08 from both faces of the
    /// 0.5 deep box.
    /// </summary>
    private static Model Lamp(Color color, float height, float size = 1) =>
        new Model().Cylinder(color, 0.29f * size, 0.66f * size, at: (0, height, 0), turn: (90, 0, 0));
}
