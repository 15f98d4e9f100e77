namespace Plowtown.Game.Level.Hurdles.Yielding;

internal static class Variants
{
    /// <summary>Shows one of the objects at random and hides the others; null when there are none.</summary>
    public static SceneObject? ShowOne(IReadOnlyList<SceneObject> variants)
    {
        var chosen = variants.Count > 0 ? Chance.Rules.Pick(variants) : null;
        foreach (var variant in variants)
        {
            variant.SetActive(variant == chosen);
        }

        return chosen;
    }
}
