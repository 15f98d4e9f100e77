namespace Plowtown.Engine.Tweens;

/// <summary>Advances the running tweens once a frame, oldest first.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        foreach (var other in tweens)
        {
            if (other.Target == tween.Target && other.Property == tween.Property)
            {
                other.Stop();
            }
        }

        tweens.Add(tween);
    }

    public void StopAll(ISceneItem target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
            {
                tween.Stop();
            }
        }
    }

    public void Advance()
    {
        // A tween that a completion starts takes its first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Log.Guard(tweens[i], static tween => tween.Advance());
        }

        tweens.RemoveAll(tween => !tween.IsRunning);
    }
}
