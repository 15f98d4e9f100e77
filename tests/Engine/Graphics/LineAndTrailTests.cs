/*
 * Checks the geometry of lines and trails by the placements that RecordedDrawing collects from
 * them, without rendering anything.
 */
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Engine.Graphics;

public sealed class LineAndTrailTests
{
    [Fact]
    public void Chevrons_keep_their_spacing_round_a_corner_and_scroll_toward_the_end()
    {
        var line = new Line { IsInWorldSpace = true, ChevronSpacing = 2, Width = 0.1f };
        line.SetPoints([Vector3.Zero, new(0, 0, 3), new(4, 0, 3)]);
        // The offset counts in spacings: 10.25 of them are 20.5 units, which leaves the first
        // chevron 0.5 along. The rest follow every 2 units, so the one at 4.5 lies 1.5 past the
        // corner at 3.
        line.Material.TextureOffset = new Vector2(-10.25f, 0);

        var triangles = RecordedDrawing.Of(line);

        Assert.Equal(
            [new(0, 0, 0.5f), new(0, 0, 2.5f), new(1.5f, 0, 3), new Vector3(3.5f, 0, 3)],
            triangles.Chunk(4).Select(chevron => (chevron[0].Translation + chevron[2].Translation) / 2),
            (expected, drawn) => Vector3.Distance(expected, drawn) < 0.01f);
        Assert.All(triangles, triangle => Assert.True(triangle.M32 > 0.99f && triangle.GetDeterminant() > 0));
    }

    [Fact]
    public void A_trail_shows_only_the_latest_movement_and_starts_afresh_when_shown_again()
    {
        using var play = Playthrough.Of(root => root.AddChild("Bullet").Add(new Trail { Time = 0.2f }));
        var trail = Scene.Require<Trail>();
        play.FrameEnded += () => trail.Transform.Position += Vector3.UnitZ;

        play.RunFrames(30);
        // The bullet has moved 30 units by now, so a lowest Z above 22 means the older stretch has
        // expired.
        Assert.InRange(RecordedDrawing.Of(trail).Min(triangle => triangle.Translation.Z), 22, 23);

        trail.Object.SetActive(false);
        trail.Object.SetActive(true);
        play.RunFrames();
        Assert.Empty(RecordedDrawing.Of(trail));
    }
}
