using Plowtown.Content.Models.Themes;

namespace Plowtown.Content.Models.Road;

/// <summary>One piece's length of the land on the right of the road; the left side is a verge mirrored.</summary>
/// <param name="FirstRows">The fence and everything close enough to cast a shadow into view.</param>
/// <param name="Undergrowth">What is too small to be seen from afar.</param>
public sealed record Verge(Prop Landmark, Vector3 LandmarkPlace, Mesh FirstRows, Mesh Undergrowth)
{
    /// <summary>Landmarks are turned a little toward the road, in degrees.</summary>
    public const float LandmarkYaw = 14;
}
