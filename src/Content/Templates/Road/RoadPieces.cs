using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Combat;
using Plowtown.Content.Templates.Hurdles;
using Plowtown.Content.Templates.Rescue;
using Plowtown.Game.Core;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Game.Level.Table;
using static Plowtown.Content.Templates.Road.RoadMetrics;

namespace Plowtown.Content.Templates.Road;

/// <summary>Every piece that a level table may name.</summary>
public static class RoadPieces
{
    /// <summary>Hurdles stand within 3 of their anchor: about half way from one pile to the next.</summary>
    private const float HurdleAnchorZ = 9;

    /// <summary>Short of the hurdles, and the same on every piece, which leaves time to reach the next.</summary>
    private const float PileZ = 1.8f;

    private const int FightStretches = 2;

    /// <summary>By the letter of a people piece. No pile is within reach of a shovel on the centre line.</summary>
    private static readonly Dictionary<string, float> PileX =
        new() { ["A"] = -3.9f, ["B"] = 3.9f, ["C"] = -3.5f, ["D"] = 3.5f };

    public static IReadOnlyList<Template> All => field ??= Listed(new LevelPatchesManager());

    /// <summary>The pieces of those lists of names, and the ambush's end in each environment.</summary>
    public static IReadOnlyList<Template> Listed(LevelPatchesManager lists) =>
    [
        .. Enum.GetValues<EnvironmentType>().SelectMany(environment => lists
            .GetPatchNames(environment)
            .Append(Ambush.PieceName(environment))
            .Select(name => Create(
                name, PiecePlan.Read(name, Theme.Of(environment), PieceScenery.Of(environment, name))))),
    ];

    private static Template Create(string name, PiecePlan plan) => new(name, piece => Build(piece, plan))
    {
        Tag = plan.Kind switch
        {
            PieceKind.People => Tags.PeoplePatch,
            PieceKind.Simple => null,
            _ => Tags.NoHurdleZone,
        },
    };

    private static void Build(SceneObject piece, PiecePlan plan)
    {
        // The stretch that has room for whatever the piece's name promises.
        var stage = plan.Kind switch
        {
            PieceKind.Start => StartPiece.Build(piece, plan),
            PieceKind.End => EndPiece.Build(piece, plan),
            PieceKind.Zombies => BuildFinale(piece, plan),
            _ => BuildMiddle(piece, plan),
        };
        BuiltInHurdles.AddTo(stage.Root, plan);
    }

    private static Stretch BuildMiddle(SceneObject piece, PiecePlan plan)
    {
        var stretch = new Stretch(piece, plan.Theme, z: 0, plan.Layout).Diggable();
        piece.AddChild("Start");
        piece.AddChild("End").At(0, 0, PieceLength);
        piece.AddGround(0, PieceLength);
        piece.AddWalls(0, PieceLength);

        // Hurdles are scattered only round an anchor that has a mesh below it.
        var anchor = piece.AddChild("HurdleAnchor").At(0, LayerDepth - 0.2f, HurdleAnchorZ);
        stretch.Road.SetParent(anchor);
        piece.Add(new HurdleSpawnerPosition { hurdleSpawner = anchor });
        if (plan.Kind == PieceKind.People)
        {
            Piles.AddTo(piece, plan.Theme.Environment, PileX[plan.Feature], PileZ);
        }

        return stretch;
    }

    /// <summary>
    /// An end piece with a fight before it. A level draws its middle pieces by chance but names its end, so this gives
    /// a zombie level exactly one fight, and on open road.
    /// </summary>
    private static Stretch BuildFinale(SceneObject piece, PiecePlan plan)
    {
        piece.AddChild("Start");
        for (var i = 0; i < FightStretches; i++)
        {
            var battleground = piece.AddChild("Battleground").At(0, 0, i * PieceLength);
            BuildMiddle(battleground, plan with { Layout = plan.Layout + i + 1 });
        }

        Ambush.AddTo(piece);
        return EndPiece.Build(piece.AddChild("Finish").At(0, 0, FightStretches * PieceLength), plan);
    }
}
