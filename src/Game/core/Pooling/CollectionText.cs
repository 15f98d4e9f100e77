/*
 * Floats a text upward over a random time and height, then queues it in ObjectPool for reuse.
 */
namespace Plowtown.Game.Core.Pooling;

/// <summary>A floating text that rises and then returns itself to the pool.</summary>
public sealed class CollectionText : BasePool
{
    private const float MinSeconds = 1;
    private const float MaxSeconds = 2.5f;
    private const float MinRise = 2;
    private const float MaxRise = 7.5f;

    public override void Show()
    {
        base.Show();
        var seconds = Chance.Looks.Range(MinSeconds, MaxSeconds);
        var rise = Chance.Looks.Range(MinRise, MaxRise);
        Transform.MoveTo(Transform.Position + Vector3.UnitY * rise, seconds).Then(Hide);
    }

    public override void Hide()
    {
        // While InitializePool first fills a kind, that kind is not yet registered, so this is
        // ignored and the copy is queued only once.
        ObjectPool.Instance.AddObject(this);
        base.Hide();
    }

    public override void AutoHide()
    {
    }
}
