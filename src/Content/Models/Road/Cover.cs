namespace Plowtown.Content.Models.Road;

/// <summary>How much of a stretch of road lies under the layer.</summary>
public enum Cover
{
    Full,

    /// <summary>The layer ends just after the stretch begins.</summary>
    Ending,

    /// <summary>Only the banks are left.</summary>
    Cleared,
}
