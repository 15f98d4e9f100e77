using System.Runtime.InteropServices;

namespace Plowtown.Desktop.Rendering;

/// <summary>The instances of one mesh that go into one draw.</summary>
internal sealed class Batch
{
    public Mesh Mesh { get; set; } = null!;

    /// <summary>The instances are mirror images, which turns their triangles' winding round.</summary>
    public bool IsMirrored { get; set; }

    public List<Instance> Instances { get; } = [];
}

/// <summary>Groups one pass's instances by mesh. It keeps its storage from frame to frame.</summary>
internal sealed class BatchList
{
    private readonly Dictionary<(Mesh, bool), Batch> byMesh = [];
    private readonly List<Batch> batches = [];

    public Span<Batch> Batches => CollectionsMarshal.AsSpan(batches)[..byMesh.Count];

    public void Add(Mesh mesh, bool isMirrored, in Instance instance)
    {
        if (!byMesh.TryGetValue((mesh, isMirrored), out var batch))
        {
            if (batches.Count == byMesh.Count)
            {
                batches.Add(new Batch());
            }

            batch = batches[byMesh.Count];
            (batch.Mesh, batch.IsMirrored) = (mesh, isMirrored);
            byMesh.Add((mesh, isMirrored), batch);
        }

        batch.Instances.Add(instance);
    }

    /// <summary>The order for solid things: what is hidden is then never shaded.</summary>
    public void SortNearestFirst() => Sort(
        static (a, b) => a.Distance.CompareTo(b.Distance),
        static (a, b) => a.Instances[0].Distance.CompareTo(b.Instances[0].Distance));

    /// <summary>The order for see-through things.</summary>
    public void SortFarthestFirst() => Sort(
        static (a, b) => b.Distance.CompareTo(a.Distance),
        static (a, b) => b.Instances[0].Distance.CompareTo(a.Instances[0].Distance));

    public void Clear()
    {
        foreach (var batch in Batches)
        {
            batch.Instances.Clear();
        }

        byMesh.Clear();
    }

    private void Sort(Comparison<Instance> withinBatch, Comparison<Batch> amongBatches)
    {
        foreach (var batch in Batches)
        {
            batch.Instances.Sort(withinBatch);
        }

        Batches.Sort(amongBatches);
    }
}
