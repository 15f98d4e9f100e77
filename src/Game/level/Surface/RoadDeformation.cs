using System.Diagnostics.CodeAnalysis;
using Plowtown.Game.Core;

namespace Plowtown.Game.Level.Surface;

/// <summary>
/// Presses a stretch of the layer down under the shovel. Until it is first pressed, its renderer shows a shared,
/// coarser mesh of the same shape.
/// </summary>
public sealed class RoadDeformation : Component
{
    /// <summary>A rolling shovel reaches a little further over the ground than a level one.</summary>
    private const float TiltMargin = 0.5f;

    /// <summary>Stretches that begin within this distance of each other share an edge.</summary>
    private const float NeighbourDistance = 20;

    /// <summary>The reach of the dent, in world units.</summary>
    public float deformationRadius = 1.5f;

    /// <summary>How far below its starting height the surface is pressed.</summary>
    public float deformationDepth = 0.3f;

    /// <summary>The exponent of the dent's side profile, which is the same on both sides whatever its value.</summary>
    public float p = 2;

    public required SurfaceShape shape;
    public required ModelRenderer surface;

    /// <summary>What lies beneath; it is switched on by the first dent.</summary>
    public required Drawable road;

    private Vector3[]? deformedVertices;
    private GrooveMesh? mesh;
    private GridArea unwritten = GridArea.None;
    private List<RoadDeformation> adjoining = [];
    private float lastStepTime = -1;

    public ReadOnlySpan<Vector3> DeformedVertices => deformedVertices ?? OriginalVertices;

    private Vector3[] OriginalVertices => shape.Mesh.Positions;

    public void DeformMesh(Collider shovel)
    {
        Press(shovel.Transform.Position, shovel.Transform.Rotation);
        WriteBack();
    }

    /// <summary>Cuts the groove of a shovel that passes through these world points, one in each step.</summary>
    public void Plough(IReadOnlyList<Vector3> path)
    {
        for (var i = 1; i < path.Count; i++)
        {
            Press(path[i], Rotations.Look(path[i] - path[i - 1]));
        }

        WriteBack();
    }

    protected override void OnFirstFrame()
    {
        TakeOwnCopy();
        adjoining = Scene.FindAll<RoadDeformation>()
            .FindAll(other => other.Transform.DistanceTo(Transform) < NeighbourDistance);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(Tags.Shovel))
        {
            return;
        }

        // The dent reaches further than the shovel's collider, so it is pressed into the neighbours too.
        foreach (var stretch in adjoining)
        {
            if (stretch.lastStepTime != Clock.Now)
            {
                stretch.lastStepTime = Clock.Now;
                stretch.DeformMesh(other);
            }
        }
    }

    [MemberNotNull(nameof(deformedVertices))]
    private void TakeOwnCopy()
    {
        deformedVertices ??= [.. OriginalVertices];
        mesh ??= new GrooveMesh(shape);
    }

    private void Press(Vector3 position, Quaternion rotation)
    {
        TakeOwnCopy();
        var (forward, right) = (rotation.Apply(Vector3.UnitZ), rotation.Apply(Vector3.UnitX));
        var toWorld = Transform.ToWorld;
        var area = shape.Grid.Around(Transform.PointToLocal(position), deformationRadius + TiltMargin);
        for (var row = area.FirstRow; row <= area.LastRow; row++)
        {
            for (var column = area.FirstColumn; column <= area.LastColumn; column++)
            {
                var i = shape.Grid.Index(column, row);
                var offset = Vector3.Transform(deformedVertices[i], toWorld) - position;
                var reach = deformationRadius - MathF.Abs(Vector3.Dot(offset, forward));
                var lateral = MathF.Abs(Vector3.Dot(offset, right));
                if (lateral < reach)
                {
                    var floor = OriginalVertices[i].Y - deformationDepth;
                    var pull = MathF.Exp(-MathF.Pow(lateral / reach, p));
                    deformedVertices[i].Y = float.Lerp(deformedVertices[i].Y, floor, pull);
                    unwritten = unwritten.Including(column, row);
                }
            }
        }
    }

    private void WriteBack()
    {
        if (mesh is not null && !unwritten.IsEmpty)
        {
            mesh.Follow(DeformedVertices, deformationDepth, unwritten);
            surface.Mesh = mesh.Mesh;
            road.Enabled = true;
            unwritten = GridArea.None;
        }
    }
}
