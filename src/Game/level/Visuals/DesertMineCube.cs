using Plowtown.Game.Core.Pooling;

namespace Plowtown.Game.Level.Visuals;

/// <summary>The burst where the shovel breaks a block out of the ground, in any environment.</summary>
public sealed class DesertMineCube : BasePool;
