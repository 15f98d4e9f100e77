namespace Plowtown.Content.Models.Town.Construction;

/// <summary>What one poured brick adds to a building: a brick, a roof tile, a window frame, a chimney.</summary>
/// <param name="At">The point that it pops out of, in the building's space, in which its parts are listed too.</param>
/// <param name="Rank">Slots fill from the lowest rank up; it is about the slot's height.</param>
/// <param name="Outside">Lists the parts that show on the finished building.</param>
/// <param name="Inside">Lists those that show only until the roof is on.</param>
public sealed record Slot(Vector3 At, float Rank, Action<Model> Outside, Action<Model>? Inside = null)
{
    /// <summary>The slot by itself, round its own origin.</summary>
    public Mesh ToMesh()
    {
        var parts = new Model();
        Outside(parts);
        Inside?.Invoke(parts);
        return new Model().Add(parts, at: -At).ToMesh();
    }
}
