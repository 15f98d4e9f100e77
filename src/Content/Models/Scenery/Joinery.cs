using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Scenery;

/// <summary>Parts that buildings share. Windows and doors face −z and lie on the wall at z = 0.</summary>
public static class Joinery
{
    private static readonly Xyz FacingOut = (-90, 0, 0);

    /// <summary>Four panes in a white frame, 0.9 wide, centred on its origin.</summary>
    public static Model Window(Color glass) => new Model()
        .Box(White, (0.9f, 1, 0.14f), bevel: 0)
        .Repeat(4, (window, i) => window.Patch(
            glass, 0.31f, 0.36f, at: (i % 2 * 0.38f - 0.19f, i / 2 * 0.43f - 0.215f, -0.09f), FacingOut));

    public static Model RoundWindow(Color glass) => new Model()
        .Lathe(White, [(0.42f, 0), (0.36f, 0.1f), (0, 0.1f)], turn: FacingOut, sides: 8)
        .Lathe(glass, [(0.28f, 0.12f), (0, 0.14f)], turn: FacingOut, sides: 8);

    /// <summary>1.05 wide, standing on its origin.</summary>
    public static Model Door(Color color) => new Model()
        .Box(White, (1.05f, 1.7f, 0.14f), at: (0, 0.85f, 0), bevel: 0)
        .Patch(color, 0.8f, 1.55f, at: (0, 0.8f, -0.09f), FacingOut)
        .Patch(Yellow, 0.12f, 0.12f, at: (0.24f, 0.8f, -0.11f), FacingOut);

    /// <summary>A striped canopy sloping down and out from its origin.</summary>
    public static Model Awning(Color color, float width, int stripes = 5) => new Model()
        .Repeat(stripes, (awning, i) => awning.Box(
            i % 2 == 0 ? color : White, (width / stripes, 0.1f, 1.1f),
            at: (width * ((i + 0.5f) / stripes - 0.5f), -0.22f, -0.48f), turn: (-25, 0, 0), bevel: 0));

    /// <summary>A slab of roof from one point of a gable's outline to another, running along z.</summary>
    public static Model Slope(Color color, Vector2 top, Vector2 eaves, float length, float thickness)
    {
        var fall = eaves - top;
        return new Model().Box(
            color, (fall.Length() + thickness, thickness, length), at: new Vector3((top + eaves) / 2, 0),
            turn: (0, 0, float.RadiansToDegrees(MathF.Atan2(fall.Y, fall.X))), bevel: 0.1f);
    }
}
