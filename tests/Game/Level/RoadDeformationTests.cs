/*
 * Checks the mesh that a shovel dents in a road layer. Launch builds two neighbouring layers and a
 * tagged shovel afresh for each test and stores them in the fields, so it has to run before
 * anything reads them. One test dents the far layer directly through DeformMesh and compares it
 * with its own calculation. The other two use Plough, which moves the shovel frame by frame, and
 * then examine the shared border and the drawn triangles.
 */
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Core;
using Plowtown.Game.Level.Surface;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Level;

public sealed class RoadDeformationTests
{
    private RoadDeformation near = null!;
    private RoadDeformation far = null!;
    private Collider shovel = null!;

    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 40)]
    [InlineData(3, -25)]
    public void Every_vertex_moves_as_the_dents_profile_says(float p, float yaw)
    {
        using var play = Launch();
        var (radius, depth, original) = (far.deformationRadius, far.deformationDepth, far.shape.Mesh.Positions);
        // The spread makes a separate array, so the loop can change expected while original keeps
        // the undented heights.
        Vector3[] expected = [.. original];
        far.p = p;
        for (var step = 0; step < 12; step++)
        {
            // The twelve poses run from (1, 20) to (2.1, 21.98) in X and Z, close enough for their
            // dents to overlap and build on one another.
            shovel.Object.At(1 + 0.1f * step, 0, 20 + 0.18f * step).Turned(0, yaw, 0);
            far.DeformMesh(shovel);
            for (var i = 0; i < expected.Length; i++)
            {
                var offset = far.Transform.PointToWorld(expected[i]) - shovel.Transform.Position;
                var lateral = MathF.Abs(Vector3.Dot(offset, shovel.Transform.Right));
                var ahead = MathF.Abs(Vector3.Dot(offset, shovel.Transform.Forward));
                var reach = radius * Math.Clamp(1 - ahead / radius, 0, 1);
                // Reach falls evenly from radius beside the shovel to 0 at a distance of radius
                // ahead or behind. At half the reach the pull is exp(-0.25), about 0.78, for p = 2
                // and exp(-0.0625), about 0.94, for p = 4. The strict comparison also prevents a
                // division by a reach of 0.
                var pull = lateral < reach ? MathF.Exp(-MathF.Pow(lateral / reach, p)) : 0;
                // Each dent closes only a share of the remaining gap to original minus depth, so
                // repeated passes never dig deeper: two pulls of 0.5 reach 0.75 of the depth.
                expected[i].Y += pull * (original[i].Y - depth - expected[i].Y);
            }
        }

        Assert.All(expected.Zip(far.DeformedVertices.ToArray()), pair => Assert.True(Close(pair.First, pair.Second)));
        // Without this the comparison above would also pass if no dent had touched a vertex.
        Assert.NotEqual(original, expected);
    }

    [Fact]
    public void A_groove_crosses_between_pieces_without_a_seam_and_bares_the_road()
    {
        using var play = Launch();
        // Taken before the drive, so the last assertion examines the mesh the layer started with.
        var untouched = far.surface.Mesh;
        Plough(play);

        var (end, start) = (Edge(near), Edge(far));
        Assert.All(end.Zip(start), pair => Assert.True(Close(pair.First, pair.Second)));
        // Points below zero times the cell width give the bared width along X. A shovel 3 wide
        // turned by 30 degrees covers 3 / cos 30, about 3.46.
        Assert.InRange(end.Count(point => point.Y < 0) * far.shape.Grid.Cell.X, 3, 4.4f);
        Assert.True(untouched.Bounds.Min.Y > 0, "Other pieces share the untouched mesh.");

        // Picks the vertices on the common border in world space. The caller pairs them by
        // position in the list, so both layers must list them in the same order.
        static Vector3[] Edge(RoadDeformation layer) =>
        [
            .. layer.surface.Mesh.Positions.Select(layer.Transform.PointToWorld)
                .Where(point => MathF.Abs(point.Z - RoadMetrics.PieceLength) < 0.01f),
        ];
    }

    [Fact]
    public void What_the_groove_moved_is_drawn_cell_by_cell_and_the_rest_in_larger_pieces()
    {
        using var play = Launch();
        Plough(play);

        var (shape, drawn) = (far.shape, far.surface.Mesh);
        var cells = Triangles(drawn.Indices.AsSpan(0, drawn.IndexCount));
        var everyCell = Triangles(shape.Mesh.Indices);
        var moved = Enumerable.Range(0, shape.Grid.Count).Where(i => drawn.Positions[i] != shape.Mesh.Positions[i]
            || drawn.Normals[i] != shape.Mesh.Normals[i] || drawn.Colors[i] != shape.Mesh.Colors[i]).ToList();
        Assert.NotEmpty(moved);
        foreach (var i in moved)
        {
            var (row, column) = Math.DivRem(i, shape.Grid.Columns);
            // A vertex is a corner of up to four cells: the one at column 5, row 3 touches columns
            // 4 and 5 in rows 2 and 3. Cells beyond the grid's rim are passed over because
            // everyCell lacks them.
            for (var r = row - 1; r <= row; r++)
            {
                for (var c = column - 1; c <= column; c++)
                {
                    var cell = (shape.Grid.Index(c, r), shape.Grid.Index(c, r + 1), shape.Grid.Index(c + 1, r));
                    Assert.True(!everyCell.Contains(cell) || cells.Contains(cell), $"Cell {c}, {r} is drawn whole.");
                }
            }
        }

        Assert.InRange(drawn.IndexCount, 1, shape.Mesh.Indices.Length / 2);

        static HashSet<(int, int, int)> Triangles(ReadOnlySpan<int> indices)
        {
            HashSet<(int, int, int)> triangles = [];
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                triangles.Add((indices[i], indices[i + 1], indices[i + 2]));
            }

            return triangles;
        }
    }

    /// <summary>Drives the shovel at a slant from the near piece into the far one.</summary>
    private void Plough(Playthrough play)
    {
        shovel.Object.At(-3.13f, 0.5f, 11).Turned(0, 30, 0);
        for (var frame = 0; frame < 40; frame++)
        {
            // Forty steps of 0.3 make 12 units, about 10.4 of them along Z. A frame follows each
            // step so that the layers meet every pose.
            shovel.Transform.Position += shovel.Transform.Forward * 0.3f;
            play.RunFrames();
        }
    }

    private static bool Close(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.002f;

    private Playthrough Launch() => Playthrough.Of(root =>
    {
        near = new Stretch(root, Theme.Snow, z: 0, layout: 0).Ploughable().Deformation;
        far = new Stretch(root, Theme.Snow, RoadMetrics.PieceLength, layout: 1).Ploughable().Deformation;
        shovel = root.AddChild("Shovel").Tagged(Tags.Shovel).With(new Body { IsKinematic = true })
            .Add(new BoxCollider { Size = new Vector3(3, 1, 0.5f) });
    });
}
