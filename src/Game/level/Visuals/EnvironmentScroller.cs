using Plowtown.Game.Core.Pooling;

namespace Plowtown.Game.Level.Visuals;

/// <summary>An endless strip of road that runs backwards: a piece that has passed is moved to the front.</summary>
public sealed class EnvironmentScroller : Component
{
    public required SceneObject[] roadPatches;

    /// <summary>Where each piece's pooled dressing hangs; the position in this list is its pool variant.</summary>
    public required Transform[] roadPatchesTransforms;

    /// <summary>In units a second.</summary>
    public float moveSpeed = 5;

    public required float patchLength;

    /// <summary>A piece has passed once it is a whole length behind this point.</summary>
    public required Transform referencePoint;

    private bool startPatch;

    public void SpawnPatches()
    {
        var objectPool = Scene.Require<ObjectPool>();
        for (var i = 0; i < roadPatches.Length; i++)
        {
            var dressing = objectPool.GetObject(PoolType.StartPatch, (byte)i);
            roadPatchesTransforms[i].Object.AddChild(dressing.Object).At(Vector3.Zero).Turned(0, 0, 0);
            dressing.Show();
        }

        startPatch = true;
    }

    protected override void OnFirstFrame() => SpawnPatches();

    protected override void OnFrame()
    {
        if (!startPatch)
        {
            return;
        }

        foreach (var piece in roadPatches)
        {
            piece.Transform.Position -= Vector3.UnitZ * (moveSpeed * Clock.Delta);
            if (piece.Transform.Position.Z < referencePoint.Position.Z - patchLength)
            {
                var front = roadPatches.Max(other => other.Transform.Position.Z);
                piece.Transform.Position = piece.Transform.Position with { Z = MathF.Round(front + patchLength) };
            }
        }
    }
}
