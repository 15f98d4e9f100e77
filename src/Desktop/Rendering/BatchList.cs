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

/// <summary>
/// Groups one pass's instances by mesh. A mesh keeps its batch for as long as it is drawn: if batches changed hands,
/// each of them would in time grow to the size of the largest.
/// </summary>
internal sealed class BatchList
{
    private readonly Dictionary<(Mesh, bool), Batch> byMesh = [];
    private readonly List<Batch> filled = [];
    private readonly Stack<Batch> spare = [];

    public Span<Batch> Batches => CollectionsMarshal.AsSpan(filled);

    public void Add(Mesh mesh, bool isMirrored, in Instance instance)
    {
        if (!byMesh.TryGetValue((mesh, isMirrored), out var batch))
        {
            batch = spare.TryPop(out var unused) ? unused : new Batch();
            (batch.Mesh, batch.IsMirrored) = (mesh, isMirrored);
            byMesh.Add((mesh, isMirrored), batch);
        }

        if (batch.Instances.Count == 0)
        {
            filled.Add(batch);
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
        foreach (var (key, batch) in byMesh)
        {
            if (batch.Instances.Count == 0)
            {
                byMesh.Remove(key);
                batch.Mesh = null!;
                spare.Push(batch);
            }

            batch.Instances.Clear();
        }

        filled.Clear();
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
