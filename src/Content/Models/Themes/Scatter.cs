namespace Plowtown.Content.Models.Themes;

/// <summary>Up to <paramref name="Count"/> props, as many as find room, drawn at random from a list.</summary>
public sealed record Scatter(int Count, params Prop[] Props);
