using Plowtown.Game.Level;

namespace Plowtown.Content.Templates.Road;

/// <summary>
/// The number that chooses a road piece's scenery. It depends on the piece's name alone, so adding a piece anywhere in
/// the lists of names leaves every other piece as it was.
/// </summary>
internal static class PieceScenery
{
    /// <summary>
    /// The roles of the first pieces, in the order that dealt their scenery; each keeps its number for good. The
    /// ambush's end comes last in each.
    /// </summary>
    private static readonly string[] FirstDesertRoles =
    [
        "Start", "StartWithGate", "People_A", "People_B", "Simple_A", "Simple_B", "Simple_C", "Simple_D",
        "CenterGate", "End", "EndWithGate", "ZombiesEnd",
    ];

    private static readonly string[] FirstSnowAndFarmRoles =
    [
        "Start", "StartWithGate", "StartWithBooth", "StartWithTractor", "StartWithLeftBall", "StartWithRightBall",
        "StartWithBallBothSideMover", "People_A", "People_B", "People_C", "People_D", "Simple_A", "Simple_B",
        "Simple_C", "Simple_D", "CenterGiantSnowMan", "CenterBooth", "CenterGate", "CenterTractor", "CenterLeftBall",
        "CenterRightBall", "CenterBothSideBalls", "CenterBallMoverLeft", "CenterBallMoverRight", "End", "EndWithBooth",
        "EndWithGate", "EndWithGiantSnowMan", "ZombiesEnd",
    ];

    /// <summary>How many numbers a later piece draws from. Neighbouring numbers give different scenery.</summary>
    private const uint LaterLayouts = 1000;

    /// <summary>A first piece's place among the first roles; a later piece's number drawn from its name.</summary>
    public static int Of(EnvironmentType environment, string name)
    {
        var role = name[environment.ToString().Length..];
        var first = environment == EnvironmentType.Desert ? FirstDesertRoles : FirstSnowAndFarmRoles;
        var place = Array.IndexOf(first, role);
        return place >= 0 ? place : first.Length + (int)(Fnv1a(role) % LaterLayouts);
    }

    /// <summary>A hash that is the same in every process, unlike <see cref="string.GetHashCode()"/>.</summary>
    private static uint Fnv1a(string text)
    {
        var hash = 2166136261;
        foreach (var character in text)
        {
            hash = (hash ^ character) * 16777619;
        }

        return hash;
    }
}
