namespace Plowtown.Engine.Platform;

public sealed record Notification
{
    public required string Title { get; init; }

    public required string Text { get; init; }

    public required string Summary { get; init; }

    public required string PicturePath { get; init; }

    public bool ShowsPictureWhenCollapsed { get; init; }

    /// <summary>The name of one of the game's icons, as is <see cref="LargeIcon"/>.</summary>
    public required string SmallIcon { get; init; }

    public required string LargeIcon { get; init; }

    public string CustomData { get; init; } = "";
}
