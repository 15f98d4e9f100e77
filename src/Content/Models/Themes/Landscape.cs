using Plowtown.Content.Models.Characters;

namespace Plowtown.Content.Models.Themes;

/// <summary>The scenery beside an environment's roads. A prop that is listed twice is seen twice as often.</summary>
public sealed class Landscape
{
    public required Mesh Fence { get; init; }

    /// <summary>What stands just behind the fence, once in each verge.</summary>
    public required Mesh Wayside { get; init; }

    /// <summary>What stands on the layer behind the waiting vehicle.</summary>
    public required Mesh Mascot { get; init; }

    /// <summary>The people who cheer at the start and at the finish.</summary>
    public required IReadOnlyList<Costume> Folk { get; init; }

    /// <summary>Each verge is laid out round one of these.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>Trees and the like in the first rows.</summary>
    public required Scatter Tall { get; init; }

    /// <summary>What fills the ground between them.</summary>
    public required Scatter Low { get; init; }

    /// <summary>What grows along the foot of the fence.</summary>
    public required Scatter Fringe { get; init; }

    /// <summary>The plainer models of the rows further out.</summary>
    public required Scatter Distant { get; init; }
}
