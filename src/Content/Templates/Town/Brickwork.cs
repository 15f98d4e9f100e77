using Plowtown.Content.Models.Town.Construction;

namespace Plowtown.Content.Templates.Town;

/// <summary>
/// Draws a building from the state of its slot objects, which it adds to the object that it is made for. Only the
/// newest bricks are drawn one by one: those that have settled are one mesh.
/// </summary>
internal sealed class Brickwork : Drawable
{
    /// <summary>The merged mesh grows by so many slots at a time, since each growth is an upload.</summary>
    private const int SlotsPerMerge = 12;

    private readonly BuildingMeshes meshes;
    private readonly Mesh?[] looseMeshes;
    private int settled;
    private int merged;
    private Mesh? mergedMesh;
    private Task? preparation;

    public Brickwork(SceneObject parent, BuildingMeshes meshes)
    {
        this.meshes = meshes;
        Slots = [.. meshes.Blueprint.Slots.Select(slot => parent.AddChild("Slot").At(slot.At).Inactive())];
        looseMeshes = new Mesh[Slots.Count];
    }

    /// <summary>In fill order, which is the order in which they must be shown.</summary>
    public List<SceneObject> Slots { get; }

    public override void Draw(IDrawList list)
    {
        MergeSettled();
        if (merged < Slots.Count)
        {
            preparation ??= Task.Run(meshes.Prepare);
        }

        if (mergedMesh is not null)
        {
            list.Add(mergedMesh, Transform.ToWorld, Material.Default, Color.White, castsShadow: true);
        }

        for (var i = merged; i < Slots.Count && Slots[i].IsActive; i++)
        {
            var mesh = looseMeshes[i] ??= meshes.Blueprint.Slots[i].ToMesh();
            list.Add(mesh, Slots[i].Transform.ToWorld, Material.Default, Color.White, castsShadow: false);
        }
    }

    private void MergeSettled()
    {
        while (settled < Slots.Count && Slots[settled].IsActive && HasFullSize(Slots[settled]))
        {
            settled++;
        }

        if (settled > merged && (settled == Slots.Count || settled >= merged + SlotsPerMerge))
        {
            merged = settled;
            mergedMesh = merged == Slots.Count ? meshes.Finished : meshes.Stage(merged);
        }

        static bool HasFullSize(SceneObject slot) => MathF.Abs(slot.Transform.LocalScale.X - 1) < 0.001f;
    }
}
