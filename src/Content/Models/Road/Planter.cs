using Plowtown.Content.Models.Themes;
using static Plowtown.Content.Templates.Road.RoadMetrics;

namespace Plowtown.Content.Models.Road;

/// <summary>Scatters props over one piece's length of land so that they don't stand in each other.</summary>
internal sealed class Planter(int seed)
{
    private const int TriesPerProp = 14;
    private const float SizeSpread = 0.18f;

    private readonly Chance chance = new(seed);
    private readonly List<(Vector3 Place, float Radius)> taken = [];

    public void Reserve(Vector3 place, float radius) => taken.Add((place, radius));

    /// <summary>Every prop stands wholly beyond <paramref name="fromX"/>.</summary>
    public Model Plant(Scatter scatter, float fromX, float toX, float scale = 1) =>
        new Model().Repeat(scatter.Count, (model, _) =>
        {
            var prop = chance.Pick(scatter.Props);
            var size = scale * prop.Scale * (1 + chance.Range(-SizeSpread, SizeSpread));
            return FindRoom(prop.Radius * size, fromX, toX) is { } place
                ? model.Add(prop.Mesh, place, turn: (0, chance.Range(0, 360), 0), size)
                : model;
        });

    private Vector3? FindRoom(float radius, float fromX, float toX)
    {
        for (var attempt = 1; attempt <= TriesPerProp; attempt++)
        {
            // The first tries stay close to the road, which is where gaps would show.
            var x = float.Lerp(fromX + radius, toX, chance.Value() * MathF.Sqrt((float)attempt / TriesPerProp));
            var place = new Vector3(x, LayerDepth, chance.Range(radius / 2, PieceLength - radius / 2));
            if (taken.TrueForAll(other => Vector3.Distance(place, other.Place) >= radius + other.Radius))
            {
                Reserve(place, radius);
                return place;
            }
        }

        return null;
    }
}
