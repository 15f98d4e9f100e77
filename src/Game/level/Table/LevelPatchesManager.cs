/*
 * Builds the list of road piece names for each environment when the component is constructed, and
 * picks the list that belongs to a given environment. The names are put together from the enum's
 * own member names, so renaming a member of EnvironmentType changes them.
 */
namespace Plowtown.Game.Level.Table;

/// <summary>The names of each environment's road pieces: the environment followed by the piece's role.</summary>
public sealed class LevelPatchesManager : Component
{
    private static readonly string[] DesertRoles =
    [
        "Start", "StartWithGate",
        "People_A", "People_B",
        "Simple_A", "Simple_B", "Simple_C", "Simple_D",
        "CenterGate",
        "End", "EndWithGate",
    ];

    /// <summary>
    /// Snow and farm share these roles, so a role added here adds a name to both lists.
    /// </summary>
    private static readonly string[] SnowAndFarmRoles =
    [
        "Start", "StartWithGate", "StartWithBooth", "StartWithTractor",
        "StartWithLeftBall", "StartWithRightBall", "StartWithBallBothSideMover",
        "People_A", "People_B", "People_C", "People_D",
        "Simple_A", "Simple_B", "Simple_C", "Simple_D",
        "CenterGiantSnowMan", "CenterBooth", "CenterGate", "CenterTractor",
        "CenterLeftBall", "CenterRightBall", "CenterBothSideBalls", "CenterBallMoverLeft", "CenterBallMoverRight",
        "End", "EndWithBooth", "EndWithGate", "EndWithGiantSnowMan",
    ];

    public List<string> desertPatches = Names(EnvironmentType.Desert, DesertRoles);
    public List<string> snowPatches = Names(EnvironmentType.Snow, SnowAndFarmRoles);
    public List<string> farmPatches = Names(EnvironmentType.Farm, SnowAndFarmRoles);

    public List<string> GetPatchNames(EnvironmentType type) =>
        type.Choose(desertPatches, snowPatches, farmPatches) ?? [];

    /// <summary>
    /// Snow with the role CenterGate gives "SnowCenterGate"; the order of the roles is kept.
    /// </summary>
    private static List<string> Names(EnvironmentType environment, string[] roles) =>
        [.. roles.Select(role => $"{environment}{role}")];
}
