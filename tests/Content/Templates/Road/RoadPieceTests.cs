using Plowtown.Content.Templates.Road;
using Plowtown.Game.Core;
using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Level.Table;
using Plowtown.Game.Run.Cameras;
using Plowtown.Game.Run.Digging;
using Plowtown.Game.Run.Flow;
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
            var piece = RoadPieces.All.Single(template => template.Name == name).Build();
            var (isStart, isEnd) = (name.Contains("Start"), name.Contains("End"));
            Assert.Equal(!isStart, piece.Child("Start") is not null);
            Assert.Equal(!isEnd, piece.Child("End") is not null);
            Assert.Equal(isStart, piece.GetInChildren<StartPatchCutScene>() is not null);
            Assert.Equal(isEnd, piece.GetInChildren<LevelFinished>() is not null);
            Assert.Equal(name.Contains("People"), piece.Tag == Tags.PeoplePatch);
            Assert.True(piece.Require<PatchCollider>().leftCollider!.Transform.Position.X < 0);
            Assert.Equal(Tags.SnowLayer, piece.GetInChildren<ShovelCollector>()!.Object.Tag);
            if (piece.Tag != Tags.NoHurdleZone)
            {
                Assert.NotNull(piece.Require<HurdleSpawnerPosition>().hurdleSpawner.GetInChildren<ModelRenderer>());
            }
        });
    }
}
