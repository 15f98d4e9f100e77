namespace Plowtown.Content.Models.Themes;

/// <summary>
/// A piece of scenery that needs a circle of <paramref name="Radius"/> to itself before it is scaled.
/// </summary>
public sealed record Prop(Mesh Mesh, float Radius, float Scale = 1)
{
    /// <summary>A part of a landmark that turns about z, and where it sits.</summary>
    public (Mesh Mesh, Vector3 Hub)? Rotor { get; init; }
}
