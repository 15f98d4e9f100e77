/*
 * Makes the heads, torsos and limbs that the wardrobes dress, with measures that must agree with
 * the joints in Costume. Skull, Head and Torso return an open Model, so that a caller can add
 * hats, buttons or hair before ToMesh, while Arm and Leg return finished meshes. Faces look toward
 * +z.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Characters;

/// <summary>The parts that every <see cref="Costume"/> starts from.</summary>
public static class BodyParts
{
    /// <summary>From the neck to the middle of the head.</summary>
    public const float HeadCentre = 0.33f;

    /// <summary>From the neck to where a hat sits.</summary>
    public const float HatLine = 0.53f;

    private static readonly Color Blush = Color.Hex(0xFF8F8F);

    /// <summary>Fits unseen inside every head.</summary>
    public static Mesh HeadCore => field ??=
        new Model().Sphere(Skin, 0.345f, at: (0, HeadCentre, 0), sides: 6).ToMesh();

    /// <summary>Fits unseen inside every torso.</summary>
    public static Mesh TorsoCore => field ??=
        new Model().Box(Skin, (0.46f, 0.5f, 0.26f), at: (0, 0.27f, 0), bevel: 0).ToMesh();

    public static Model Skull(Color skin) => new Model()
        .Sphere(skin, (0.4f, 0.37f, 0.37f), at: (0, HeadCentre, 0), sides: 12)
        .Mirrored(side => side.Sphere(skin, (0.06f, 0.09f, 0.06f), at: (0.39f, 0.3f, 0), sides: 5));

    /// <summary>
    /// The hair is a dome tipped 62 degrees back, which leaves the face bare. The mouth is a dome
    /// turned nearly upside down, so its flat side is on top.
    /// </summary>
    public static Model Head(Color skin, Color hair) => Skull(skin)
        .Dome(hair, (0.42f, 0.36f, 0.38f), at: (0, 0.37f, -0.04f), turn: (-62, 0, 0))
        .Sphere(skin.Shaded(0.93f), 0.055f, at: (0, 0.27f, 0.37f), sides: 5)
        .Dome(DarkRed, (0.09f, 0.085f, 0.045f), at: (0, 0.2f, 0.31f), turn: (200, 0, 0), sides: 6)
        .Mirrored(side => side
            .Sphere(Ink, (0.055f, 0.075f, 0.04f), at: (0.145f, 0.35f, 0.33f), sides: 6)
            .Sphere(White, 0.022f, at: (0.155f, 0.38f, 0.365f), sides: 4)
            .Sphere(Blush, (0.075f, 0.05f, 0.03f), at: (0.24f, 0.23f, 0.27f), turn: (15, 38, 0), sides: 5));

    /// <summary>
    /// Reaches from -0.04 to 0.27 + 0.31 = 0.58, the height of Costume.Neck; a taller torso needs
    /// the neck moved too.
    /// </summary>
    public static Model Torso(Color coat) => new Model()
        .TaperedBox(coat, (0.62f, 0.62f, 0.46f), top: (0.54f, 0.4f), at: (0, 0.27f, 0), bevel: 0.12f);

    public static Mesh Arm(Color sleeve, Color hand) => new Model()
        .Limb(sleeve, 0, (0, -0.28f, 0), 0.11f, 0.1f, sides: 6)
        .Sphere(hand, 0.115f, at: (0, -0.42f, 0), sides: 6)
        .ToMesh();

    /// <summary>
    /// The sole lies at -0.41 - 0.09 = -0.5, which matches Costume.HipHeight and puts the feet on
    /// the ground. The rod starts above the joint, so that the hip stays covered.
    /// </summary>
    public static Mesh Leg(Color trousers, Color boot) => new Model()
        .Rod(trousers, (0, 0.05f, 0), (0, -0.36f, 0), 0.12f)
        .Box(boot, (0.24f, 0.18f, 0.34f), at: (0, -0.41f, 0.04f))
        .ToMesh();
}
