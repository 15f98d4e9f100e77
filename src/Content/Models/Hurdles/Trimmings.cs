using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>Parts that many hurdles share.</summary>
public static class Trimmings
{
    private static Mesh Drift => field ??= new Model()
        .Box(Snow, (1, 0.2f, 1), bevel: 0.09f)
        .Dome(Snow, (0.36f, 0.16f, 0.34f), at: (-0.06f, 0.06f, 0.04f), sides: 8)
        .ToMesh();

    /// <summary>Snow lying on a flat top.</summary>
    public static Piece SnowCap(float width, float depth, Xyz at, float yaw = 0) =>
        new(Drift, at, (0, yaw, 0), (width, 1, depth));

    extension(Model self)
    {
        /// <summary>A board of slanting stripes that faces along z.</summary>
        public Model Stripes(Color ground, Color stripe, Xyz size, int count, Xyz at = default, Xyz turn = default)
        {
            var (pitch, half) = ((size.Vector.X - 0.1f) / (count + 0.1f), size.Vector.Y / 2 - 0.02f);
            (float, float)[] slant = [(0, -half), (pitch * 0.5f, -half), (pitch, half), (pitch * 0.5f, half)];
            var board = new Model()
                .Box(ground, size, bevel: 0.04f)
                .Repeat(count, (model, i) => model.Extrusion(
                    stripe, slant, size.Vector.Z + 0.03f, at: ((i - count / 2f) * pitch, 0, 0), bevel: 0));
            return self.Add(board, at, turn);
        }

        /// <summary>Yellow and black: the mark of what the shovel cannot break.</summary>
        public Model HazardStripes(Xyz size, int count, Xyz at = default, Xyz turn = default) =>
            self.Stripes(Yellow, Tyre, size, count, at, turn);
    }
}
