using Plowtown.Game.Core.Pooling;

namespace Plowtown.Game.Run.Digging;

/// <summary>A dug block, in flight or on the vehicle's bed.</summary>
public sealed class MyCube : BasePool
{
    public override void AutoHide() => throw new NotSupportedException("A block is hidden by whoever holds it.");
}
