namespace Plowtown.Game.Level.Hurdles.Solid;

public static class BombStrike
{
    /// <summary>
    /// A bomb falls onto a hurdle from a height, following it if it moves, and leaves a blast in its place.
    /// </summary>
    public static IEnumerable<Wait> Run(
        SceneObject hurdle, Template bombPrefab, Template? blast, float height, float seconds)
    {
        var target = hurdle.Transform;
        var start = target.Position + Vector3.UnitY * height;
        var bomb = bombPrefab.Spawn(start, Quaternion.Identity);

        // The bomb goes with the hurdle, also when an earlier bomb gets there first.
        bomb.SetParent(hurdle);
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Clock.Delta;
            bomb.OrNull()?.Transform.SetPose(
                Vectors.Blend(start, target.Position, elapsed / seconds), Quaternion.Identity);
            yield return Wait.NextFrame;
        }

        blast?.Spawn(target.Position, Quaternion.Identity);
        hurdle.Destroy();
    }
}
