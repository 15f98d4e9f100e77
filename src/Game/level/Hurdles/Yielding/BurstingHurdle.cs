namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>A hurdle whose direct children fly apart.</summary>
public abstract class BurstingHurdle : Hurdle
{
    /// <summary>Each part lasts between these many seconds after the burst, and shrinks away at their end.</summary>
    private const float ShortestLife = 1, LongestLife = 3, ShrinkSeconds = 0.2f;

    public float explosionForce = 500;
    public float explosionRadius = 5;

    /// <summary>How far below its position the burst seems to come from, which throws the parts upward.</summary>
    public float upwardsModifier = 0.4f;

    protected void Burst(Vector3 explosionPosition, bool hidesParts)
    {
        // A rolling ball would swing its flying parts round with it.
        Tween.StopAll(Transform);
        foreach (var part in Object.Children)
        {
            if (part.Get<Body>() is { } body)
            {
                body.IsKinematic = false;
                body.AddExplosionForce(explosionForce, explosionPosition, explosionRadius, upwardsModifier);
            }

            if (hidesParts)
            {
                StartRoutine(Hide(part, Chance.Rules.Range(ShortestLife, LongestLife)));
            }
        }
    }

    private static IEnumerable<Wait> Hide(SceneObject part, float delay)
    {
        yield return Seconds(delay - ShrinkSeconds);
        part.Get<Collider>()?.Enabled = false;
        part.Transform.ScaleTo(0, ShrinkSeconds, Ease.InQuad).Then(() => part.SetActive(false));
    }
}
