/*
 * Lays out the final road piece along Z: a diggable stretch, a ploughable one up to the finish
 * line, cleared ground and then overgrown stretches. Build places these first, then the trigger
 * lines, arch, stopping point and village, and returns only the first stretch. Spectators and
 * confetti are children of the stopping point, so their positions are relative to it and move
 * along with StopZ.
 */
using Plowtown.Content.Models.Road;
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Characters;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Flow;
using static Plowtown.Content.Templates.Road.RoadMetrics;

namespace Plowtown.Content.Templates.Road;

/// <summary>A last stretch of digging, the finish line, and the fairground in which the road ends.</summary>
internal static class EndPiece
{
    private const float FinishZ = PieceLength + 2;
    private const float StopZ = 41;
    private const float VillageZ = 59;
    private const int WoodedStretches = 4;

    private static readonly Material Bright = new() { Gloss = 0.5f, Glow = 0.35f };

    /// <summary>Returns the stretch before the finish line.</summary>
    public static Stretch Build(SceneObject piece, PiecePlan plan)
    {
        // Only this stretch takes the plan's layout; the later ones use fixed numbers, so their
        // scenery varies with the theme alone.
        var last = new Stretch(piece, plan.Theme, z: 0, plan.Layout).Diggable();
        new Stretch(piece, plan.Theme, PieceLength, layout: 1, Cover.Ending).Ploughable();
        _ = new Stretch(piece, plan.Theme, 2 * PieceLength, layout: 2, Cover.Cleared);
        _ = new Stretch(piece, plan.Theme, 3 * PieceLength, layout: 4, Cover.Cleared);
        for (var i = 0; i < WoodedStretches; i++)
        {
            // The index continues after the four stretches above, so these cover 4 to 7 piece
            // lengths.
            new Stretch(piece, plan.Theme, (4 + i) * PieceLength, layout: 5 + i).Overgrow();
        }

        piece.AddChild("Start");
        piece.AddGround(0, VillageZ);
        piece.AddWalls(0, FinishZ);
        piece.AddLine("SnowEnd", FinishZ).Add(new CarIsOutInSnow());
        // Has to come before the finish line, whose component takes this transform.
        var endPoint = piece.AddChild("EndPoint").At(0, 0, StopZ);
        piece.AddLine("FinishLine", FinishZ).Add(new LevelFinished { endPoint = endPoint.Transform });

        var arch = piece.AddChild("Arch").At(0, 0, FinishZ + 2).Showing(FinishModels.Arch, Bright);
        AddPaint(arch, FinishModels.Line, Color.White);
        AddPaint(piece.AddChild("Paving").At(0, 0, FinishZ + 3.4f), FinishModels.Paving, plan.Theme.Paving);
        endPoint.Showing(FinishModels.Decorations, Bright);
        AddPaint(endPoint, FinishModels.Rosette, Color.White);
        AddVillage(piece.AddChild("Village").At(0, 0, VillageZ), plan.Theme.Landscape.Value);
        AddSpectators(endPoint, plan.Theme.Landscape.Value);
        AddConfetti(endPoint);
        return last;
    }

    /// <summary>
    /// Adds a further renderer to the object, so paint can share it with a model already shown
    /// there. It is matt and casts no shadow, as a flat marking should.
    /// </summary>
    private static void AddPaint(SceneObject ground, Mesh mesh, Color tint) =>
        ground.Add(new ModelRenderer(mesh, new Material { Color = tint, Gloss = 0 }) { CastsShadow = false });

    /// <summary>
    /// Needs a landscape with at least one landmark and two tall props; a shorter list would fail
    /// on the index.
    /// </summary>
    private static void AddVillage(SceneObject village, Landscape landscape)
    {
        village.AddChild("Hall").At(0, 0, 1).Scaled(1.6f).Showing(landscape.Landmarks[0].Mesh);
        foreach (var side in (int[])[-1, 1])
        {
            village.AddChild("Tree").At(5.4f * side, 0, -2.5f).Showing(landscape.Tall.Props[0].Mesh);
            village.AddChild("Tree").At(4.6f * side, 0, 7).Scaled(1.4f).Showing(landscape.Tall.Props[1].Mesh);
        }
    }

    /// <summary>
    /// Uses the second and third costumes, so the landscape must offer at least three.
    /// </summary>
    private static void AddSpectators(SceneObject endPoint, Landscape landscape)
    {
        var left = endPoint.AddChild("Spectator").At(-3.6f, 0, 6.2f).Turned(0, 160, 0);
        var right = endPoint.AddChild("Spectator").At(3.7f, 0, 6).Turned(0, 200, 0);
        People.Townsperson(left, landscape.Folk[1]);
        People.Townsperson(right, landscape.Folk[2]);
    }

    /// <summary>
    /// The cannons play on enable and their parent starts inactive, so activating that one object
    /// fires all four. Bursts repeat every 1.7 seconds while scraps live up to 2.8, so the salvos
    /// overlap.
    /// </summary>
    private static void AddConfetti(SceneObject endPoint)
    {
        var cannons = endPoint.AddChild(LevelFinished.ConfettiName).AddChild("Cannons").Inactive();
        var salvo = EffectStyles.Confetti with { Burst = 45, Loops = true, Duration = 1.7f };
        foreach (var side in (int[])[-1, 1])
        {
            // The first value turns a spot 4 units past the finish line into the stopping point's
            // space; the second lies 2 units beyond that point.
            foreach (var z in (float[])[FinishZ + 4 - StopZ, 2])
            {
                var cannon = Effects.Emitter(cannons, "Cannon", salvo);
                cannon.PlaysOnEnable = true;
                // A positive turn about Z tips the up axis towards negative X, so multiplying by
                // the side aims both rows inward over the road.
                cannon.Object.At(side * HalfWidth, 1, z).Turned(0, 0, side * 28);
            }
        }
    }
}
