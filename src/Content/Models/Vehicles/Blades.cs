/*
 * Builds the blade meshes that vehicle designs mount in front. Both public methods model only the
 * right half, from the centreline at x = 0 out to HalfWidth, and let Mirrored supply the left. Arm
 * adds the same pushing arms to either kind, so a blade fits whichever vehicle takes it. Plow
 * shapes its face from the Curl profile and dresses it with Stripe and Tooth, while Slatted spans
 * bars between two rails.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Vehicles;

/// <summary>The shovels. All are equally wide, so that every vehicle plays alike.</summary>
public static class Blades
{
    /// <summary>How far the face is ahead of the pivot.</summary>
    public const float FaceZ = 0.6f;

    private const float HalfWidth = 1.68f;
    private const int Stripes = 4;

    /// <summary>
    /// RailTilt serves both the rail and its stripes, which would otherwise cut through its
    /// surface.
    /// </summary>
    private static readonly Xyz EdgeTilt = (-38, 0, 0), RailTilt = (-18, 0, 0);

    /// <summary>A curved blade with a striped rail, its halves swept back by so many degrees.</summary>
    public static Mesh Plow(Color face, Color trim, Color stripe, float sweep, float height = 1.35f, int teeth = 0)
    {
        // The face and the steel edge reach slightly past x = 0, so the two halves overlap in the
        // middle. Teeth stand at 0.28, 0.82 and 1.36; a fourth would be at 1.90, beyond HalfWidth.
        var half = new Model()
            .Extrusion(face, Curl(height), HalfWidth + 0.08f, at: (HalfWidth / 2 - 0.02f, 0, 0), turn: (0, -90, 0))
            .Box(Steel, (HalfWidth + 0.1f, 0.3f, 0.1f), at: (HalfWidth / 2, 0.17f, 0.17f), turn: EdgeTilt, bevel: 0.03f)
            .Box(face, (HalfWidth, 0.14f, 0.46f), at: (HalfWidth / 2, height, -0.02f), turn: RailTilt, bevel: 0.05f)
            .Repeat(Stripes, (rail, i) => rail.Add(Stripe(stripe), at: (0.24f + 0.39f * i, height, -0.02f), RailTilt))
            .Box(trim, (0.16f, height + 0.14f, 0.78f), at: (HalfWidth, height / 2 + 0.1f, 0.02f), bevel: 0.07f)
            .Box(trim, (0.12f, height * 0.7f, 0.2f), at: (0.9f, height * 0.48f, -0.3f), bevel: 0)
            .Repeat(teeth, (jaw, i) => jaw.Add(Tooth(), at: (0.28f + 0.54f * i, height - 0.2f, 0.22f)));
        // Turning about the centreline carries the outer end back, and sweep / 70 moves the half
        // forward to make up for it. At 12 degrees the shift is 0.17, so the middle of each half
        // stays near FaceZ. The arms are not turned.
        return new Model()
            .Mirrored(side => Arm(side).Add(half, at: (0, 0, FaceZ + sweep / 70), turn: (0, sweep, 0)))
            .ToMesh();
    }

    /// <summary>A wedge of slanting bars.</summary>
    public static Mesh Slatted(Color bars, Color rail)
    {
        const int Bars = 6;
        // Inner points have x = 0, so the rails of both halves meet there. The foot lies ahead of
        // the top, which gives the slant.
        Vector3 topInner = new(0, 1.35f, 0.6f), topOuter = new(1.58f, 1.3f, 0.15f);
        Vector3 footInner = new(0, 0.14f, 1.15f), footOuter = new(HalfWidth, 0.14f, 0.5f);
        return new Model().Mirrored(side => Arm(side)
            .Box(Tyre, (1.6f, 1.1f, 0.1f), at: (0.78f, 0.7f, 0.42f), turn: (-15, 19, 0), bevel: 0)
            .Limb(rail, topInner, topOuter, 0.13f)
            .Limb(rail, footInner, footOuter, 0.12f)
            .Repeat(Bars, (wedge, i) => Bar(wedge, across: i / (Bars - 1f))))
            .ToMesh();

        // Runs from 0 at the centreline to 1 at the outer end, in steps of 0.2 for six bars. The
        // same share on both rails keeps the bars from crossing.
        Model Bar(Model wedge, float across) =>
            wedge.Rod(bars, Vector3.Lerp(topInner, topOuter, across), Vector3.Lerp(footInner, footOuter, across), 0.1f);
    }

    private static Model Arm(Model side) => side
        .Rod(Slate, (0.4f, 0.6f, -0.9f), (0.55f, 0.5f, 0.5f), 0.11f)
        .Rod(Silver, (0.4f, 0.85f, -0.8f), (0.55f, 1, 0.5f), 0.06f);

    private static Model Tooth() => new Model().Cone(White, 0.15f, 0.45f, turn: (155, 0, 0), sides: 6, bevel: 0);

    /// <summary>
    /// A slanted strip laid flat by the turn. It is 0.16 thick against the rail's 0.14, so it
    /// stands just proud of it.
    /// </summary>
    private static Model Stripe(Color color) => new Model().Extrusion(
        color, [(-0.17f, -0.24f), (0, -0.24f), (0.17f, 0.24f), (0, 0.24f)], 0.16f, turn: (90, 0, 0), bevel: 0);

    /// <summary>The blade seen from the side, hollow toward the front.</summary>
    private static (float X, float Y)[] Curl(float height) =>
    [
        (0.2f, 0.05f), (-0.04f, 0.35f * height), (-0.06f, 0.65f * height), (0.14f, height),
        (-0.1f, height), (-0.27f, 0.65f * height), (-0.25f, 0.3f * height), (-0.05f, 0.05f),
    ];
}
