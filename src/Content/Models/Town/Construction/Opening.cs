namespace Plowtown.Content.Models.Town.Construction;

/// <summary>A door or a window. Its models face −z, with their origin at the middle of its foot.</summary>
/// <param name="Bare">The frame round an empty hole, as the builders leave it.</param>
/// <param name="Fitted">What the doors-and-windows decoration puts in it.</param>
public sealed record Opening(float Width, float Height, Func<Model> Bare, Func<Model> Fitted);
