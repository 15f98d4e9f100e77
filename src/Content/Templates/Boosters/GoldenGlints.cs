using Plowtown.Content.Models.Particles;
using Plowtown.Game.Run.Digging;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Boosters;

/// <summary>
/// Stamps every golden block and makes it twinkle in its turn, so that gold stands out from the farm's yellow.
/// </summary>
public sealed class GoldenGlints : Drawable
{
    /// <summary>Seconds from one of a block's glints to its next, and the share of them that a glint lasts.</summary>
    private const float Period = 3.5f, GlintShare = 0.12f;

    private const float GlintSize = 0.75f;

    /// <summary>How far a glint stands from its block's centre toward the camera.</summary>
    private const float Standoff = 0.5f;

    /// <summary>Steps of the golden ratio spread the blocks' turns evenly, however many there are.</summary>
    private const float TurnStep = 0.618034f;

    private static readonly Material Light = new() { Glow = 1 };

    public static Material Gold { get; } = new() { Color = Color.Hex(0xFFBE0A), Gloss = 1, Glow = 0.4f };

    /// <summary>A bright star for the top of a cube that reaches 1 from its centre.</summary>
    private static Mesh Hallmark => field ??= new Model()
        .Extrusion(Color.Hex(0xFFF7B8), ParticleShapes.StarOutline(5, 0.27f), 0.04f,
            at: (0, 1, 0), turn: (90, 0, 0), bevel: 0, scale: 1.3f)
        .ToMesh();

    public override void Draw(IDrawList list)
    {
        var turn = 0f;
        foreach (var block in Scene.Each<MyCube>())
        {
            turn += TurnStep;
            if (block.Object.Get<ModelRenderer>() is { } cube && ReferenceEquals(cube.Material, Gold))
            {
                var onTop = Matrix4x4.CreateScale(cube.Mesh.Bounds.Max.Y) * block.Transform.ToWorld;
                list.Add(Hallmark, onTop, Light, Color.White, castsShadow: false);
                DrawGlint(list, block.Transform.Position, age: (Clock.Now / Period + turn) % 1 / GlintShare);
            }
        }
    }

    /// <param name="age">0 to 1 while the glint shows.</param>
    private static void DrawGlint(IDrawList list, Vector3 block, float age)
    {
        if (age < 1)
        {
            var eye = list.Camera.Transform;
            var placement = Matrix4x4.CreateScale(GlintSize * Hop(age))
                * Matrix4x4.CreateFromQuaternion(eye.Rotation * Rotations.Euler(0, 0, 60 * age))
                * Matrix4x4.CreateTranslation(block.MoveTowards(eye.Position, Standoff));
            list.Add(ParticleShapes.Glint, placement, Light, Color.White, castsShadow: false);
        }
    }
}
