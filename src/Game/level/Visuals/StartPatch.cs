using Plowtown.Game.Core.Pooling;

namespace Plowtown.Game.Level.Visuals;

/// <summary>A stretch of road that an <see cref="EnvironmentScroller"/> hangs on its strip.</summary>
public sealed class StartPatch : BasePool;
