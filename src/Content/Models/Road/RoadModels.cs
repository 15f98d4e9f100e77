/*
 * Builds the road, land, track and verge meshes of one theme and keeps them for reuse. Of hands
 * out a single instance per theme from a shared dictionary; the layer models are made in the
 * constructor, while a mesh is built when its property is first read. Verges come from
 * LayOutVerge, which claims room for the landmark before a Planter fills in the rest. Planter
 * seeds are constants or list positions.
 */
using System.Collections.Concurrent;
using Plowtown.Content.Models.Scenery;
using Plowtown.Content.Models.Themes;
using Plowtown.Game.Level.Surface;
using static Plowtown.Content.Templates.Road.RoadMetrics;

namespace Plowtown.Content.Models.Road;

/// <summary>The meshes from which all the roads of one environment are put together, each one piece long.</summary>
public sealed class RoadModels
{
    public const float WoodCentreX = (VergeEdgeX + WoodEdgeX) / 2;

    private const float VergeEdgeX = 15;
    private const float WoodEdgeX = 28;
    private const float LandWidth = 64;
    private const float TrackX = 0.95f;
    private const int DashCount = 4;
    /// <summary>
    /// Rounded down to whole strides. StraightTracks divides the piece by this count instead of
    /// stepping by Stride, so the prints fill the piece and run on evenly into the next.
    /// </summary>
    private const int TreadCount = (int)(PieceLength / GrooveTrail.Stride);

    private static readonly ConcurrentDictionary<Theme, RoadModels> ByTheme = [];

    private readonly Theme theme;
    private readonly LayerModel[] layers;

    private RoadModels(Theme theme)
    {
        this.theme = theme;
        // Layer takes the cover's number as an index and GetValues sorts by number, so the members
        // of Cover must count up from 0 without gaps.
        layers = [.. Enum.GetValues<Cover>().Select(cover => new LayerModel(theme, cover))];
    }

    /// <summary>
    /// Dashes are centred at 1/8, 3/8, 5/8 and 7/8 of the piece, which keeps their spacing across
    /// the joint. Without markings the count is 0 and the default colour goes unused.
    /// </summary>
    public Mesh Road => field ??= new Model()
        .Add(Flat(-LayerModel.HalfSpan, 2 * LayerModel.HalfSpan, columns: 2, y: 0, theme.Road))
        .Repeat(theme.Markings is null ? 0 : DashCount, (road, i) => road.Patch(
            theme.Markings.GetValueOrDefault(), 0.24f, 1.7f, at: (0, 0.03f, (i + 0.5f) * PieceLength / DashCount)))
        .ToMesh();

    /// <summary>The ground on both sides, tucked under the edges of the layer.</summary>
    public Mesh Land => field ??= new Model()
        .Mirrored(side => side.Add(Flat(FenceX, LandWidth, columns: 6, LayerDepth - 0.03f, theme.Ground)))
        .ToMesh();

    /// <summary>The print of one lug of each rear tyre.</summary>
    public Mesh Tread => field ??= new Model()
        .Mirrored(side => side.Patch(theme.Treads, 0.52f, 0.17f, at: (TrackX, 0.015f, 0), turn: (0, 10, 0)))
        .ToMesh();

    public Mesh StraightTracks => field ??= new Model()
        .Repeat(TreadCount, (tracks, i) => tracks.Add(Tread, at: (0, 0, i * PieceLength / TreadCount)))
        .ToMesh();

    public Mesh Clod => field ??= new Model()
        .Sphere(theme.Layer, (0.2f, 0.17f, 0.17f), sides: 6)
        .Dome(theme.Layer, 0.11f, at: (0.24f, -0.05f, 0.1f), sides: 4)
        .ToMesh();

    public IReadOnlyList<Verge> Verges => field ??= [.. Landscape.Landmarks.Select(LayOutVerge)];

    /// <summary>The rows behind the verges.</summary>
    public Mesh Wood => field ??= new Planter(seed: 2).Plant(Landscape.Distant, VergeEdgeX, WoodEdgeX).ToMesh();

    private Landscape Landscape => theme.Landscape.Value;

    /// <summary>
    /// Racing threads may both run the constructor, but both receive the one instance that was
    /// stored.
    /// </summary>
    public static RoadModels Of(Theme theme) => ByTheme.GetOrAdd(theme, key => new RoadModels(key));

    public LayerModel Layer(Cover cover) => layers[(int)cover];

    private static Mesh Flat(float fromX, float width, int columns, float y, Color color) => GroundSheet.Create(
        new SurfaceGrid(new Vector2(fromX, 0), new Vector2(width / columns, PieceLength / 4), columns + 1, Rows: 5),
        (_, _) => y, (_, _) => color);

    private Verge LayOutVerge(Prop landmark, int index)
    {
        // Remembers the places taken, so the order matters: reservations first, then tall props,
        // then low ones in what room is left.
        var planter = new Planter(seed: index);
        var radius = landmark.Radius * landmark.Scale;
        var place = new Vector3(FenceX + 0.7f + radius, LayerDepth, index % 2 == 0 ? 7 : 12);
        // Stands before the landmark with at least 0.5 between their circles. With a radius of 3
        // and an even index, z is 7 - 3 - 1.5 = 2.5.
        var wayside = new Vector3(FenceX + 1, LayerDepth, place.Z - radius - 1.5f);
        planter.Reserve(place, radius);
        planter.Reserve(wayside, 1);

        // Keeps trees from hiding the landmark's front.
        planter.Reserve(place - new Vector3(0.5f, 0, radius), 0.6f * radius);
        var firstRows = new Model()
            .Repeat((int)(PieceLength / Fences.SectionLength), (fence, i) =>
                fence.Add(Landscape.Fence, at: (FenceX, LayerDepth, i * Fences.SectionLength)))
            .Add(landmark.Mesh, place, turn: (0, Verge.LandmarkYaw, 0), landmark.Scale)
            .Add(Landscape.Wayside, wayside)
            .Add(planter.Plant(Landscape.Tall, FenceX + 0.6f, VergeEdgeX));
        // The fringe gets a planter of its own, which knows none of the places taken above and so
        // may grow among the other props and across the fence line.
        var undergrowth = planter.Plant(Landscape.Low, FenceX + 0.3f, VergeEdgeX)
            .Add(new Planter(seed: index).Plant(Landscape.Fringe, FenceX - 0.7f, FenceX + 2));
        return new Verge(landmark, place, firstRows.ToMesh(), undergrowth.ToMesh());
    }
}
