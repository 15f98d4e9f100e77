using Plowtown.Content.Models.Combat;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Level;
using Plowtown.Game.Run.Combat.Zombies;

namespace Plowtown.Content.Templates.Combat;

/// <summary>What turns a road piece into a zombie piece. Places are (x, z) from the piece's start.</summary>
public static class Ambush
{
    /// <summary>Far enough before the piece for the zombies to rise in view, ahead of the vehicle.</summary>
    private const float TriggerZ = -24;

    /// <summary>The zombies that rise on the left bank are held there.</summary>
    private const float HoldX = -5.2f;

    private const float RoadHeight = 0.2f, BankHeight = 0.9f;

    private static readonly (float X, float Z)[] InnerPlaces = [(-3.6f, 19), (3.4f, 21), (-1.2f, 23), (1.6f, 25)];

    /// <summary>In the order of rising, which keeps ahead of the vehicle.</summary>
    private static readonly (float X, float Z)[] OuterPlaces =
    [
        (3.5f, 0), (-3.8f, 2), (-6.6f, 4), (4, 7), (-2.5f, 10), (-6.6f, 11), (2, 14), (4.2f, 16), (-4, 18), (3, 22),
    ];

    public static string PieceName(EnvironmentType environment) => $"{environment}{PieceKind.Zombies}End";

    public static void AddTo(SceneObject piece)
    {
        var ambush = piece.AddChild("Ambush");
        ambush.Add(new BoxCollider { IsTrigger = true, Center = new(0, 1, TriggerZ), Size = new(30, 4, 1) });
        ambush.Add(new AmbushTrigger
        {
            spawner = ambush.Add(new EnemySpawner
            {
                spawnPoints = [.. InnerPlaces.Select(place => WithBurrow(AddPoint(ambush, place)))],
                spawnPointsOuter = [.. OuterPlaces.Select(place => AddPoint(ambush, place).Transform)],
                spawnDelayOuter = 0.35f,
                zombiesMaxIndex = InnerPlaces.Length + 1,
                zombiesMaxTotal = Horde.Variants.Count,
            }),
        });
        ambush.AddChild("LeftOffence").At(HoldX, 1, -5)
            .With(new BoxCollider { IsTrigger = true, Size = new(0.2f, 4, 40) })
            .With(new LeftOffence());
        ambush.AddChild("Sign").At(6.3f, BankHeight - 0.3f, -6).Turned(0, 15, 0).Showing(CombatModels.WarningSign);
    }

    private static SceneObject AddPoint(SceneObject ambush, (float X, float Z) place) => ambush.AddChild("SpawnPoint")
        .At(place.X, place.X < HoldX ? BankHeight : RoadHeight, place.Z)
        .Turned(0, 180, 0);

    private static Transform WithBurrow(SceneObject point)
    {
        var burrow = point.AddChild("Burrow").At(0, RoadMetrics.LayerDepth - RoadHeight).Showing(CombatModels.Burrow);
        var opening = new AnimationClip("Open", 2.2f).Scale(burrow, Curves.Keys((0, 0), (0.1f, 1), (0.8f, 1), (1, 0)));
        burrow.With(new Animator(opening)).Inactive();
        return point.Transform;
    }
}
