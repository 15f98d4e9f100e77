namespace Plowtown.Engine.Graphics;

public enum Blending { Opaque, Alpha, Additive }

/// <summary>
/// How a mesh is shaded. Renderers share materials: change only a copy of your own (<c>with { }</c>).
/// </summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>Multiplies the mesh's vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Strength of the highlight, 0 to 1.</summary>
    public float Gloss { get; init; } = 0.15f;

    /// <summary>0 is lit by the scene, 1 shows the colour as it is.</summary>
    public float Glow { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Shifts the pattern of a patterned line, in repeats of the pattern.</summary>
    public Vector2 TextureOffset { get; set; }
}
