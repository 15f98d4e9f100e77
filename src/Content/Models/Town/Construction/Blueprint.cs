using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Town.Construction;

/// <summary>
/// A building as a list of slots, written as walls, roofs and ornaments. It stands on its origin and faces −z. Heights
/// of walls count in courses of bricks; list a wall's doors and windows before the wall.
/// </summary>
public sealed partial class Blueprint(string name)
{
    /// <summary>The height of one row of bricks.</summary>
    public const float Course = 0.5f;

    private const float BrickLength = 1.05f;
    private const float FloorHeight = 0.12f;

    private static readonly float[] Shades = [1, 0.93f, 1.05f, 0.97f];

    private readonly List<Slot> slots = [];
    private readonly List<(Opening Opening, Vector3 At, float Yaw)> openings = [];
    private readonly List<Plan> floors = [];
    private readonly Chance chance = new(seed: 1);

    /// <summary>Names the building's saved state, so it must never change.</summary>
    public string Name => name;

    public Color Mortar { get; init; } = Cream;

    /// <summary>In fill order.</summary>
    public IReadOnlyList<Slot> Slots => field ??= [.. slots.OrderBy(slot => MathF.Round(slot.Rank, 2))];

    /// <summary>The floors, which are there before the first brick.</summary>
    public Mesh Foundation => field ??= floors
        .Select((plan, i) => (plan, Level: FloorHeight + 0.02f * i))
        .Aggregate(new Model(), (model, floor) => model
            .Add(Slab(floor.plan.Grown(0.25f), floor.Level - 0.06f, Stone))
            .Add(Slab(floor.plan.Grown(-0.3f), floor.Level, LightWood))
            .Add(Boards(floor.plan.Grown(-0.3f), floor.Level + 0.01f)))
        .ToMesh();

    public Mesh DoorsAndWindows => field ??= openings
        .Aggregate(new Model(), (model, hole) => model.Add(hole.Opening.Fitted(), hole.At, (0, hole.Yaw, 0)))
        .ToMesh();

    /// <summary>Puts an opening in a side of a plan, once for each distance right of that side's middle.</summary>
    public Blueprint Open(Opening opening, Plan plan, int side, float course, params float[] offsets)
    {
        var wall = plan.FaceTo(plan, side, course * Course, course * Course + 1);
        var yaw = Rotations.Look(-wall.Outward).ToEuler().Y;
        foreach (var offset in offsets.DefaultIfEmpty())
        {
            var at = wall.Point(offset, 0);
            openings.Add((opening, at, yaw));
            slots.Add(new Slot(
                at + Vector3.UnitY * opening.Height / 2, at.Y + opening.Height - Course,
                model => model.Add(opening.Bare(), at, (0, yaw, 0))));
        }

        return this;
    }

    /// <param name="top">The plan at the top, for walls that lean in.</param>
    /// <param name="omit">A side that stands against another part of the building.</param>
    public Blueprint Walls(Plan plan, Color color, int courses, int from = 0, Plan? top = null, int omit = -1)
    {
        if (from == 0)
        {
            floors.Add(plan);
        }

        foreach (var side in Enumerable.Range(0, plan.Sides).Where(side => side != omit))
        {
            Lay(plan.FaceTo(top ?? plan, side, from * Course, (from + courses) * Course), color, plan.Sides);
        }

        return this;
    }

    /// <summary>
    /// Parts that go up in one piece, listed round their own origin, once the building has reached them.
    /// </summary>
    public Blueprint Ornament(Func<Model> parts, Xyz at)
    {
        slots.Add(new Slot(at.Vector, at.Vector.Y + Course, model => model.Add(parts(), at)));
        return this;
    }

    /// <summary>Lists a part of the building on the left, for −1, and again on the right, for 1.</summary>
    public Blueprint OnBothSides(Func<Blueprint, int, Blueprint> part) => part(part(this, -1), 1);

    private static Model Slab(Plan plan, float y, Color color, float thickness = FloorHeight) => new Model()
        .Repeat(plan.Sides, (slab, i) => slab
            .Quad(color, Side(plan, i, y), (plan.Center with { Y = y }, plan.Center with { Y = y }))
            .Quad(color.Shaded(0.9f), Side(plan, i, y - thickness), Side(plan, i, y)));

    /// <summary>Darkens every other board of a block's floor.</summary>
    private static Model Boards(Plan plan, float y)
    {
        const float BoardWidth = 0.5f;
        var (corner, size) = (plan.Corner(0, y), plan.Corner(2, y) - plan.Corner(0, y));
        return new Model().Repeat(plan.Sides == 4 ? (int)(size.X / BoardWidth / 2) : 0, (floor, i) => floor.Patch(
            LightWood.Shaded(0.88f), BoardWidth, size.Z,
            at: corner + new Vector3((2 * i + 1.2f) * BoardWidth, 0, size.Z / 2)));
    }

    private static (Vector3, Vector3) Side(Plan plan, int side, float y) =>
        (plan.Corner(side, y), plan.Corner(side + 1, y));

    /// <summary>
    /// Cuts a row into pieces of about a length; in a staggered row the joints lie half a piece over.
    /// </summary>
    private static IEnumerable<Cell> Split(Cell row, float length, bool isStaggered)
    {
        var width = row.Right - row.Left;
        var count = Math.Max(1, (int)MathF.Round(width / length));
        var shift = isStaggered && count > 1 ? 0.5f : 0;
        for (var i = -shift; i < count; i++)
        {
            yield return row with
            {
                Left = row.Left + width * MathF.Max(i, 0) / count,
                Right = row.Left + width * MathF.Min(i + 1, count) / count,
            };
        }
    }

    private static IEnumerable<Cell> Rows(Face face, int count) => Enumerable.Range(0, count).Select(i =>
    {
        var (lower, upper) = (i / (float)count, (i + 1f) / count);
        var half = MathF.Max(face.HalfWidthAt(lower), face.HalfWidthAt(upper));
        return new Cell(face, -half, half, lower, upper);
    });

    private void Lay(Face wall, Color color, int sides)
    {
        var mitre = MathF.Tan(MathF.PI / sides);
        var courses = (int)MathF.Round((wall.Top.Y - wall.Foot.Y) / Course);
        foreach (var row in Rows(wall, courses))
        {
            var isStaggered = (int)(wall.Point(0, (row.Lower + row.Upper) / 2).Y / Course) % 2 == 1;
            slots.AddRange(BetweenOpenings(row)
                .SelectMany(stretch => Split(stretch, BrickLength, isStaggered))
                .Select(cell => cell.Brick(color.Shaded(chance.Pick(Shades)), Mortar, mitre)));
        }
    }

    /// <summary>The stretches of a row of bricks that no door or window takes up for its whole height.</summary>
    private IEnumerable<Cell> BetweenOpenings(Cell row)
    {
        const float Slack = 0.08f, WallReach = 0.3f;
        var (foot, top) = (row.Face.Point(0, row.Lower), row.Face.Point(0, row.Upper));
        var holes =
            from hole in openings
            let x = Vector3.Dot(hole.At - foot, row.Face.Right)
            where MathF.Abs(Vector3.Dot(hole.At - foot, row.Face.Outward)) < WallReach && x > row.Left && x < row.Right
                && hole.At.Y < foot.Y + Slack && hole.At.Y + hole.Opening.Height > top.Y - Slack
            orderby x
            select (Left: x - hole.Opening.Width / 2 + Slack, Right: x + hole.Opening.Width / 2 - Slack);
        foreach (var hole in holes.ToList())
        {
            yield return row with { Right = hole.Left };
            row = row with { Left = hole.Right };
        }

        yield return row;
    }
}
