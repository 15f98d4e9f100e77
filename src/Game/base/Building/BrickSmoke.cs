using Plowtown.Game.Core.Pooling;

namespace Plowtown.Game.Base.Building;

internal static class BrickSmoke
{
    /// <summary>Shows a pooled puff where a brick has landed, and takes it back when it has played.</summary>
    public static void PlayAt(Vector3 place)
    {
        var pool = ObjectPool.Instance;
        var smoke = pool.GetObject(PoolType.Smoke, 0);
        smoke.Transform.SetPose(place, Quaternion.Identity);
        smoke.Show();
        if (smoke.Object.Get<ParticleEmitter>() is { } puff)
        {
            puff.Play();
            smoke.AfterRealTime(puff.Duration, () =>
            {
                smoke.Hide();
                pool.AddObject(smoke);
            });
        }
    }
}
