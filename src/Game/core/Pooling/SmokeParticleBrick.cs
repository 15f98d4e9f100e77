namespace Plowtown.Game.Core.Pooling;

/// <summary>The puff where a brick lands.</summary>
public sealed class SmokeParticleBrick : BasePool;
