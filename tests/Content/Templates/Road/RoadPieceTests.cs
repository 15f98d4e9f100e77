/*
 * Builds road pieces inside a Playthrough and checks them in two ways. The first test reads a
 * piece's role from its name and tag, and looks for the children and components that role needs.
 * The second lengthens the lists of names, then compares what the existing pieces draw before and
 * after, using Drawings to record the meshes and Shape to reduce each one to comparable text.
 */
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Core;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Level.Table;
using Plowtown.Game.Run.Cameras;
using Plowtown.Game.Run.Digging;
using Plowtown.Game.Run.Flow;
using Plowtown.Tests.Engine.Graphics;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Content.Templates.Road;

public sealed class RoadPieceTests
{
    [Fact]
    public void Every_listed_piece_has_what_its_role_needs()
    {
        using var play = Playthrough.Of(_ => { });
        var listed = new LevelPatchesManager();
        Assert.All([.. listed.desertPatches, .. listed.snowPatches, .. listed.farmPatches], (string name) =>
        {
            // Single also fails when a listed name has no template or more than one.
            var piece = RoadPieces.All.Single(template => template.Name == name).Build();
            var (isStart, isEnd) = (name.Contains("Start"), name.Contains("End"));
            // The first piece has no "Start" child and the last has no "End" child; all others
            // need both.
            Assert.Equal(!isStart, piece.Child("Start") is not null);
            Assert.Equal(!isEnd, piece.Child("End") is not null);
            Assert.Equal(isStart, piece.GetInChildren<StartPatchCutScene>() is not null);
            Assert.Equal(isEnd, piece.GetInChildren<LevelFinished>() is not null);
            Assert.Equal(name.Contains("People"), piece.Tag == Tags.PeoplePatch);
            // The colliders must not be swapped: the left one lies at negative X.
            Assert.True(piece.Require<PatchCollider>().leftCollider!.Transform.Position.X < 0);
            Assert.Equal(Tags.SnowLayer, piece.GetInChildren<ShovelCollector>()!.Object.Tag);
            // Pieces tagged as free of hurdles are excused from having a spawner with a visible
            // model.
            if (piece.Tag != Tags.NoHurdleZone)
            {
                Assert.NotNull(piece.Require<HurdleSpawnerPosition>().hurdleSpawner.GetInChildren<ModelRenderer>());
            }
        });
    }

    [Fact]
    public void A_name_added_at_the_front_of_each_list_changes_no_other_piece()
    {
        var lists = new LevelPatchesManager();
        foreach (var environment in Enum.GetValues<EnvironmentType>())
        {
            // This relies on GetPatchNames returning the list itself, since the insertion must
            // show up in lists when Listed reads it below.
            lists.GetPatchNames(environment).Insert(0, $"{environment}Simple_E");
        }

        var longer = RoadPieces.Listed(lists).ToDictionary(template => template.Name);
        // One new name per environment gives three more templates. ToDictionary would already have
        // thrown on a repeated name.
        Assert.Equal(RoadPieces.All.Count + 3, longer.Count);
        var before = Drawings(RoadPieces.All);
        // The new pieces are left out and the rest put back in the order of RoadPieces.All, so
        // both runs build the same pieces in the same sequence and equal indexes mean equal
        // pieces.
        var after = Drawings([.. RoadPieces.All.Select(template => longer[template.Name])]);
        Assert.All(RoadPieces.All.Index(), item => Assert.Equal(before[item.Index], after[item.Index]));
    }

    /// <summary>
    /// Every mesh that each piece draws, seen from above its middle, and where. A mesh counts by its shape and colours,
    /// since a piece may build its own, such as its layer. The pieces are built in a launch of their own, so that what
    /// they draw by chance for their looks is drawn alike.
    /// </summary>
    private static List<string>[] Drawings(IReadOnlyList<Template> templates)
    {
        using var play = Playthrough.Of(_ => { });
        return [.. templates.Select(template =>
        {
            var piece = template.Build();
            // The fixed camera position keeps anything that depends on the viewpoint equal between
            // the two runs.
            var drawing = new RecordedDrawing(cameraAt: new Vector3(0, 30, 8));
            piece.GetAllInChildren<Drawable>().ForEach(drawable => drawable.Draw(drawing));
            piece.Destroy();
            return drawing.Instances.Select(instance => $"{Shape(instance.Mesh)} at {instance.Place}, " +
                $"shadow {instance.CastsShadow}").ToList();
        })];
    }

    private static string Shape(Mesh mesh)
    {
        // HashCode is seeded anew in each process, so these texts can be compared within one run
        // but not stored as expected values.
        var shape = new HashCode();
        Array.ForEach(mesh.Positions, shape.Add);
        Array.ForEach(mesh.Colors, shape.Add);
        // Only the first IndexCount indices are hashed, as the array may be longer than the part
        // in use.
        Array.ForEach(mesh.Indices[..mesh.IndexCount], shape.Add);
        return $"{shape.ToHashCode()} {mesh.Positions.Length}";
    }
}
