namespace Plowtown.Content.Models.Town.Construction;

// Each roof lies on walls that end at the given course.
public sealed partial class Blueprint
{
    private const float TileWidth = 0.95f;
    private const float TileLength = 1.05f;
    private const float Eaves = 0.45f;

    /// <summary>Two slopes between brick gables, one of which stands on the given side of a block.</summary>
    /// <param name="rise">In courses.</param>
    public Blueprint GableRoof(Plan plan, Color tiles, Color gables, int from, int rise, int gableSide = 0)
    {
        var (foot, top) = (from * Course, (from + rise) * Course);
        foreach (var side in (int[])[gableSide, gableSide + 2])
        {
            var gable = plan.FaceTo(plan, side, foot, top) with { TopWidth = 0 };
            Lay(gable, gables, plan.Sides);

            var wall = plan.FaceTo(plan, side + 1, foot, top);
            var ridge = plan.Center with { Y = top };
            var length = wall.FootWidth + 2 * Eaves;
            var eaves = wall.Foot + (wall.Foot - ridge).Direction() * Eaves;
            var clear = Vector3.UnitY * 0.06f;
            Tile(new Face(eaves + clear, ridge + clear, wall.Right, length, length), tiles);
        }

        var along = plan.FaceTo(plan, gableSide + 1, top, top + 1);
        var reach = along.Right * (along.FootWidth / 2 + Eaves + 0.05f);
        return Ornament(
            () => new Model().Rod(tiles.Shaded(0.85f), -reach, reach, 0.22f), plan.Center with { Y = top + 0.12f });
    }

    /// <summary>A slope on every side: a hipped roof on a block, a spire on a tower.</summary>
    /// <param name="rise">In courses.</param>
    public Blueprint PointedRoof(Plan plan, Color tiles, int from, float rise)
    {
        var front = plan.FaceTo(plan, 0, 0, 1);
        var inset = plan.Sides == 4
            ? MathF.Min(front.FootWidth / 2, Vector3.Distance(front.Foot, plan.Center))
            : Vector3.Distance(plan.Corner(0, 0), plan.Center);
        for (var side = 0; side < plan.Sides; side++)
        {
            Tile(plan.Grown(Eaves).FaceTo(plan.Grown(-inset), side, from * Course - 0.1f, (from + rise) * Course),
                tiles);
        }

        return this;
    }

    /// <summary>A deck that juts out over the walls.</summary>
    public Blueprint FlatRoof(Plan plan, Color rim, Color deck, int from)
    {
        var y = from * Course;
        slots.Add(new Slot(plan.Center with { Y = y }, y, model => model
            .Add(Slab(plan.Grown(0.25f), y + 0.25f, rim, thickness: 0.35f))
            .Add(Slab(plan.Grown(-0.2f), y + 0.28f, deck))));
        return this;
    }

    /// <summary>A row of blocks with gaps between them round the edge of a flat roof.</summary>
    public Blueprint Battlements(Plan plan, Color color, int from)
    {
        for (var side = 0; side < plan.Sides; side++)
        {
            var edge = plan.FaceTo(plan, side, from * Course + 0.5f, from * Course + 1);
            var yaw = Rotations.Look(edge.Outward).ToEuler().Y;
            foreach (var cell in Split(Rows(edge, 1).Single(), BrickLength, isStaggered: false))
            {
                Ornament(
                    () => new Model().Box(color, (0.6f, 0.55f, 0.42f), turn: (0, yaw, 0), bevel: 0),
                    edge.Point((cell.Left + cell.Right) / 2, 0));
            }
        }

        return this;
    }

    private void Tile(Face slope, Color color)
    {
        var rows = Math.Max(1, (int)MathF.Round(Vector3.Distance(slope.Foot, slope.Top) / TileLength));
        slots.AddRange(
            from row in Rows(slope, rows)
            from cell in Split(row, TileWidth, isStaggered: false)
            select cell.Tile(color.Shaded(chance.Pick(Shades)), rank: slope.Point(0, row.Upper).Y));
    }
}
