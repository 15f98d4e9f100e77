namespace Plowtown.Game.Level;

/// <summary>
/// The landscape of a level. The tables store the numbers, and may hold ones that are not listed here.
/// </summary>
public enum EnvironmentType { Desert = 0, Snow = 1, Farm = 2 }

public static class EnvironmentTypeExtensions
{
    /// <summary>The value that belongs to the environment; the default value for an unknown one.</summary>
    public static T? Choose<T>(this EnvironmentType environment, T desert, T snow, T farm) => environment switch
    {
        EnvironmentType.Desert => desert,
        EnvironmentType.Snow => snow,
        EnvironmentType.Farm => farm,
        _ => default,
    };
}
