namespace Plowtown.Content.Models.Town.Construction;

/// <summary>A building's slots merged into one mesh, for any stage of its construction.</summary>
public sealed class BuildingMeshes(Blueprint blueprint)
{
    private readonly int[] trianglesOfFirst = new int[blueprint.Slots.Count + 1];

    public Blueprint Blueprint => blueprint;

    /// <summary>The outside alone, at a third of the triangles.</summary>
    public Mesh Finished => field ??= Merge(withInsides: false);

    private Mesh Whole => field ??= Merge(withInsides: true);

    /// <summary>Builds the meshes ahead of need. It may run beside the game: at worst one is built twice.</summary>
    public void Prepare() => _ = (Whole, Finished);

    /// <summary>A new mesh of the first so many slots. It shares its vertices with every other stage.</summary>
    public Mesh Stage(int slots) =>
        new(Whole.Positions, Whole.Normals, Whole.Colors, Whole.Indices[..(3 * trianglesOfFirst[slots])]);

    private Mesh Merge(bool withInsides)
    {
        var model = new Model();
        foreach (var (i, slot) in blueprint.Slots.Index())
        {
            slot.Outside(model);
            if (withInsides)
            {
                slot.Inside?.Invoke(model);
                trianglesOfFirst[i + 1] = model.TriangleCount;
            }
        }

        return model.ToMesh();
    }
}
