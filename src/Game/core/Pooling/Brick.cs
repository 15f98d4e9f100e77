namespace Plowtown.Game.Core.Pooling;

/// <summary>A loose brick of the base, stacked or in flight.</summary>
public sealed class Brick : BasePool;
