using Plowtown.Content.Models.Road;
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Characters;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Cameras;
using Plowtown.Game.Run.Flow;
using static Plowtown.Content.Templates.Road.RoadMetrics;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Road;

/// <summary>
/// The piece on whose origin the vehicle waits. It brings the level's light and weather, and the road that the vehicle
/// has come along, which the opening view looks down.
/// </summary>
internal static class StartPiece
{
    /// <summary>Just ahead of the waiting shovel, which must not gather blocks before the run begins.</summary>
    private const float DiggingStartZ = 4;

    private const float EndZ = DiggingStartZ + 2 * PieceLength;
    private const float FullWidthZ = 14;
    private const int StretchesBehind = 5;
    private const int GroovedStretches = 3;
    private const float GrooveStartZ = DiggingStartZ - GroovedStretches * PieceLength + 3;
    private const int TrailMarks = 72;

    private static readonly Material Lit = new() { Glow = 1 };

    /// <summary>The shovel's winding way to the start, which it reaches at the waiting vehicle's yaw.</summary>
    private static readonly Vector3[] Approach =
        Stretch.ShovelPath(GrooveStartZ, ShovelReach - 1, z => 2 * Wave(z / 34));

    /// <summary>Returns the last stretch.</summary>
    public static Stretch Build(SceneObject piece, PiecePlan plan)
    {
        Weather.AddTo(piece, plan.Theme);
        AddApproach(piece, plan);
        var first = new Stretch(piece, plan.Theme, DiggingStartZ, layout: 2).Diggable();
        var last = new Stretch(piece, plan.Theme, DiggingStartZ + PieceLength, plan.Layout + 3).Diggable();

        var trail = first.AddTrail(piece.AddChild("Trail"), TrailMarks);
        trail.StartAt(Approach[0]);
        Array.ForEach(Array.FindAll(Approach, point => point.Z < 0), point => trail.ExtendTo(point, isInSnow: true));

        piece.AddChild("End").At(0, 0, EndZ);
        piece.AddGround(-PieceLength, EndZ);
        piece.AddWalls(DiggingStartZ, EndZ);
        piece.AddLine("SnowStart", DiggingStartZ + 0.5f).Add(new CarIsInSnow());
        piece.AddLine("RunStart", FullWidthZ).Add(new StartPatchSetting());
        AddSignal(piece);
        AddSendOff(piece, plan.Theme.Landscape.Value);
        return last;
    }

    private static void AddApproach(SceneObject piece, PiecePlan plan)
    {
        for (var back = 1; back <= StretchesBehind; back++)
        {
            var stretch = new Stretch(piece, plan.Theme, DiggingStartZ - back * PieceLength, layout: 7 + back);
            if (back <= GroovedStretches)
            {
                stretch.Ploughable().Deformation.Plough(Approach);
            }
        }
    }

    private static void AddSendOff(SceneObject piece, Landscape landscape)
    {
        piece.AddChild("Mascot").At(2.2f, LayerDepth, -10.5f).Turned(0, 180, 0).Showing(landscape.Mascot);
        People.Townsperson(piece.AddChild("Neighbour").At(3.5f, LayerDepth, -3).Turned(0, -15, 0), landscape.Folk[0]);
    }

    private static void AddSignal(SceneObject piece)
    {
        var signal = piece.AddChild("Signal").At(-HalfWidth - 0.4f, LayerDepth, -15).Showing(StartSignalModel.Post);
        piece.Add(new StartPatchCutScene
        {
            patchToHide = [signal.AddChild("Stop").Showing(StartSignalModel.StopLight, Lit)],
            patchToShow = signal.AddChild("Go").Showing(StartSignalModel.GoLight, Lit).Inactive(),
        });
    }
}
