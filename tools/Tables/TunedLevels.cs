using static Plowtown.Tools.Tables.LevelPlan;

namespace Plowtown.Tools.Tables;

/// <summary>
/// The opening levels, which bring in one new thing at a time. Each group of three is Snow, Desert, Farm.
/// </summary>
internal static class TunedLevels
{
    // Length, people, small, large, solid, drops.
    public static LevelPlan[] All { get; } =
    [
        new(11, 3, 4, 0, 0, 0),
        new(12, 3, 4, 2, 0, 0),
        new(12, 3, 5, 2, 0, 0) { Boosters = [Magnet] },

        new(12, 3, 5, 2, 2, 0),
        new(13, 3, 5, 2, 2, 0) { Boosters = [Capacity] },
        new(13, 3, 5, 2, 2, 0) { Centres = ["Booth"], End = "Booth" },

        new(13, 3, 5, 2, 3, 0) { Boosters = [Bomb] },
        new(14, 3, 6, 3, 2, 0) { Centres = ["Gate"], Boosters = [Golden] },
        new(14, 3, 6, 3, 2, 1) { Boosters = [Capacity] },

        new(14, 4, 6, 3, 3, 1) { End = "GiantSnowMan", Boosters = [Shield] },
        new(14, 3, 6, 3, 3, 1) { Start = "Gate", Boosters = [Magnet, Bomb] },
        new(15, 4, 6, 3, 3, 0) { Centres = ["Tractor"], Boosters = [Capacity, Golden] },

        new(15, 4, 6, 3, 3, 0) { Centres = ["LeftBall", "RightBall"], Boosters = [Magnet, Shield] },
        new(15, 4, 7, 3, 4, 1) { End = "Gate", Boosters = [Capacity, Bomb] },
        new(15, 4, 7, 3, 3, 1) { Centres = ["GiantSnowMan"], End = "GiantSnowMan", Boosters = [Golden, Shield] },

        new(16, 4, 7, 3, 4, 1) { Start = "Booth", Centres = ["Booth", "Gate"], Boosters = [Capacity, Bomb] },
        new(16, 4, 7, 4, 4, 2) { Centres = ["Gate"], Boosters = [Magnet, Shield] },
        new(16, 4, 7, 3, 4, 1) { Start = "LeftBall", Centres = ["BothSideBalls"], Boosters = [Golden, Bomb] },

        new(16, 4, 7, 4, 4, 1) { Centres = ["BallMoverLeft", "BallMoverRight"], Boosters = [Capacity, Shield] },
        new(17, 5, 8, 4, 4, 2) { Start = "Gate", Boosters = [Capacity, Magnet, Bomb] },
        new(16, 4, 7, 4, 4, 2) { Start = "Tractor", Centres = ["Tractor", "Gate"], Boosters = [Golden, Shield] },

        new(17, 4, 8, 4, 5, 1) { Start = "RightBall", Centres = ["GiantSnowMan"], Boosters = [Magnet, Bomb] },
        new(17, 4, 8, 4, 5, 2) { Centres = ["Gate"], End = "Gate", Boosters = [Capacity, Golden, Shield] },
        new(17, 5, 8, 4, 5, 2) { Start = "BallBothSideMover", Boosters = [Capacity, Bomb] },

        new(18, 5, 8, 4, 5, 2) { Centres = ["Tractor", "BothSideBalls"], End = "Booth", Boosters = [Golden, Shield] },
        new(18, 5, 9, 4, 6, 2) { Start = "Gate", Centres = ["Gate"], Boosters = [Capacity, Magnet, Bomb] },
        new(18, 5, 9, 4, 5, 2) { Centres = ["BallMoverLeft"], End = "Gate", Boosters = [Capacity, Golden, Shield] },

        new(18, 5, 9, 4, 6, 2) { Start = "Tractor", Centres = ["LeftBall"], Boosters = [Capacity, Magnet, Bomb] },
        new(18, 5, 9, 5, 6, 3) { Start = "Gate", End = "Gate", Boosters = [Capacity, Golden, Shield] },
        new(19, 5, 9, 5, 6, 3) { Start = "Gate", End = "GiantSnowMan", Boosters = AllBoosters },
    ];
}
