/*
 * Makes the doors and windows that the buildings set in their walls. Each public method passes a
 * size and a function for the fitted part to Framed or Arched, which add a function for the white
 * surround. Arch and Panes supply the shapes they share. The origin is the middle of the foot, and
 * -z points out of the wall. Since the models sit inside functions, making an Opening models
 * nothing yet.
 */
using Plowtown.Content.Models.Scenery;
using Plowtown.Content.Models.Town.Construction;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Town.Buildings;

/// <summary>The doors and windows of the town's buildings.</summary>
internal static class Openings
{
    private static readonly Color Gloom = Color.Hex(0x3B3560);
    /// <summary>
    /// Turns a flat patch to face -z, out of the wall. Framed uses the opposite turn for its inner
    /// side.
    /// </summary>
    private static readonly Xyz FacingOut = (-90, 0, 0);

    /// <summary>With shutters and a flower box when a colour is given.</summary>
    public static Opening Window(Color? shutters = null) => Framed(0.95f, 1, () => shutters is { } paint
        ? Panes(0.95f, 1)
            .Mirrored(side => side.Box(paint, (0.3f, 1, 0.14f), at: (0.63f, 0.5f, -0.08f), bevel: 0))
            .Box(Wood, (1.05f, 0.24f, 0.36f), at: (0, -0.08f, -0.24f), bevel: 0)
            .Repeat(3, (box, i) =>
                box.Dome(i == 1 ? Yellow : Pink, 0.2f, at: (0.33f * (i - 1), 0.04f, -0.26f), sides: 4))
        : Panes(0.95f, 1));

    /// <summary>
    /// The awning is 2.2 wide over a 1.9 window, so it overhangs by 0.15 at each end.
    /// </summary>
    public static Opening ShopWindow(Color awning) => Framed(1.9f, 1.5f, () => Panes(1.9f, 1.5f, columns: 3)
        .Add(Joinery.Awning(awning, 2.2f), at: (0, 1.9f, -0.05f), scale: (1, 1, 0.8f)));

    /// <summary>
    /// The glass is 0.24 narrower than the opening and runs from 0.12 to 1.38 of its 1.5 height,
    /// which leaves a white rim of 0.12 all round. The bars at -0.17 clear its face at -0.15.
    /// </summary>
    public static Opening ArchedWindow(Color glass, float width = 0.8f) => Arched(width, 1.5f, () => new Model()
        .Add(Arch(glass, width - 0.24f, 1.26f, 0.1f), at: (0, 0.12f, -0.1f))
        .Patch(White, 0.07f, 1.3f, at: (0, 0.75f, -0.17f), FacingOut)
        .Patch(White, width - 0.2f, 0.07f, at: (0, 0.85f, -0.17f), FacingOut));

    /// <summary>
    /// The leaf is 0.1 thick about z = -0.1, so its face is at -0.15 and the patches at -0.17 lie
    /// just in front. Put level with the face, they would flicker.
    /// </summary>
    public static Opening Door(Color color) => Framed(1.2f, 2, () => new Model()
        .Box(color, (0.96f, 1.85f, 0.1f), at: (0, 0.95f, -0.1f), bevel: 0)
        .Patch(Glass, 0.55f, 0.45f, at: (0, 1.45f, -0.17f), FacingOut)
        .Patch(color.Shaded(0.8f), 0.55f, 0.6f, at: (0, 0.55f, -0.17f), FacingOut)
        .Sphere(Yellow, 0.08f, at: (0.34f, 1, -0.18f), sides: 4)
        .Box(Silver, (1.6f, 0.2f, 0.7f), at: (0, 0.1f, -0.45f)));

    /// <summary>Two studded leaves under an arch.</summary>
    public static Opening Gate(Color color, float width, float height) => Arched(width, height, () => new Model()
        .Add(Arch(color, width - 0.3f, height - 0.15f, 0.1f), at: (0, 0, -0.1f))
        .Patch(color.Shaded(0.65f), 0.06f, height - 0.2f, at: (0, height / 2 - 0.1f, -0.17f), FacingOut)
        .Mirrored(leaf => leaf
            .Repeat(2, (straps, i) => straps.Patch(
                Gold, width * 0.3f, 0.12f, at: (width * 0.23f, height * (0.2f + 0.4f * i), -0.17f), FacingOut))
            .Sphere(Gold, 0.1f, at: (0.18f, height * 0.4f, -0.18f), sides: 4)));

    /// <summary>
    /// One loop of three makes two things: panes side by side at x = -0.55, 0 and 0.55, and bars
    /// one above another at heights 0.35, 0.75 and 1.15, which end below the panes.
    /// </summary>
    public static Opening GarageDoor(Color color) => Arched(2.3f, 2.5f, () => new Model()
        .Add(Arch(color, 2, 2.35f, 0.1f), at: (0, 0, -0.1f))
        .Repeat(3, (door, i) => door
            .Patch(Glass, 0.42f, 0.38f, at: (0.55f * (i - 1), 1.6f, -0.17f), FacingOut)
            .Patch(color.Shaded(0.8f), 2, 0.06f, at: (0, 0.35f + 0.4f * i, -0.17f), FacingOut)));

    /// <summary>
    /// The surround is a solid box from z = -0.09 to 0.47, with a dark patch just outside each
    /// face, at -0.1 and 0.49, that makes it look hollow. Fitted parts must lie further out than
    /// -0.1 to be seen.
    /// </summary>
    private static Opening Framed(float width, float height, Func<Model> fitted) => new(
        width, height,
        () => new Model()
            .Box(White, (width, height + 0.04f, 0.56f), at: (0, height / 2, 0.19f), bevel: 0)
            .Patch(Gloom, width - 0.24f, height - 0.24f, at: (0, height / 2, -0.1f), FacingOut)
            .Patch(Gloom, width - 0.24f, height - 0.24f, at: (0, height / 2, 0.49f), (90, 0, 0)),
        fitted);

    /// <summary>The bricks are left out only below the arch, which covers the rest.</summary>
    private static Opening Arched(float width, float height, Func<Model> fitted) => new(
        width, height - width * 0.3f,
        () => new Model()
            .Add(Arch(White, width, height, 0.56f), at: (0, 0, 0.19f))
            .Add(Arch(Gloom, width - 0.3f, height - 0.27f, 0.6f), at: (0, 0.12f, 0.19f)),
        fitted);

    /// <summary>
    /// Extrudes a seven-point outline with straight sides and a four-edged arch, standing on y = 0.
    /// The height must be more than 0.3 of the width, or the sides have no length.
    /// </summary>
    private static Model Arch(Color color, float width, float height, float depth)
    {
        // The curve begins 0.3 of the width below the top. Arched uses the same factor for the
        // height of the gap in the bricks, so the two must change together. A width of 2 and
        // height of 2.5 give a spring of 1.9 and a shoulder of 2.35.
        var (half, spring) = (width / 2, height - width * 0.3f);
        var shoulder = float.Lerp(spring, height, 0.75f);
        return new Model().Extrusion(
            color,
            [(-half, 0), (half, 0), (half, spring), (half * 0.6f, shoulder), (0, height), (-half * 0.6f, shoulder),
                (-half, spring)],
            depth, bevel: 0);
    }

    /// <summary>
    /// Lays two rows of panes over a white patch, whose uncovered strips show as glazing bars 0.07
    /// wide. Column and row come from i / 2, a whole-number division, and i % 2, so the lower row
    /// is Ice and the upper Glass.
    /// </summary>
    private static Model Panes(float width, float height, int columns = 2)
    {
        // The size of one cell with its share of the bars. A 0.95 by 1 window has cells of 0.395
        // by 0.42, with columns centred at -0.1975 and 0.1975 and rows at 0.29 and 0.71.
        var (across, up) = ((width - 0.16f) / columns, (height - 0.16f) / 2);
        return new Model()
            .Patch(White, width - 0.1f, height - 0.1f, at: (0, height / 2, -0.12f), FacingOut)
            .Repeat(2 * columns, (window, i) => window.Patch(
                i % 2 == 0 ? Ice : Glass, across - 0.07f, up - 0.07f,
                at: (across * (i / 2 - (columns - 1) / 2f), 0.08f + up * (i % 2 + 0.5f), -0.14f), FacingOut));
    }
}
