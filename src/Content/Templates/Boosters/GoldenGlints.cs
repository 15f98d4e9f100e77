using Plowtown.Content.Models.Particles;
using Plowtown.Game.Run.Digging;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Boosters;

/// <summary>Makes every golden block twinkle in its turn, so that gold stands out from the farm's yellow.</summary>
public sealed class GoldenGlints : Drawable
{
    /// <summary>Seconds from one of a block's glints to its next, and the share of them that a glint lasts.</summary>
    private const float Period = 1.8f, GlintShare = 0.25f;

    private const float GlintSize = 0.75f;

    /// <summary>How far a glint stands from its block's centre toward the camera.</summary>
    private const float Standoff = 0.5f;

    /// <summary>Steps of the golden ratio spread the blocks' turns evenly, however many there are.</summary>
    private const float TurnStep = 0.618034f;

    private static readonly Material Light = new() { Glow = 1 };

    public static Material Gold { get; } = new() { Color = Color.Hex(0xFFD21F), Gloss = 1, Glow = 0.45f };

    public override void Draw(IDrawList list)
    {
        var eye = list.Camera.Transform;
        var turn = 0f;
        foreach (var block in Scene.Each<MyCube>())
        {
            turn += TurnStep;
            var age = (Clock.Now / Period + turn) % 1 / GlintShare;
            if (age < 1 && ReferenceEquals(block.Object.Get<ModelRenderer>()?.Material, Gold))
            {
                var placement = Matrix4x4.CreateScale(GlintSize * Hop(age))
                    * Matrix4x4.CreateFromQuaternion(eye.Rotation * Rotations.Euler(0, 0, 60 * age))
                    * Matrix4x4.CreateTranslation(block.Transform.Position.MoveTowards(eye.Position, Standoff));
                list.Add(ParticleShapes.Glint, placement, Light, Color.White, castsShadow: false);
            }
        }
    }
}
