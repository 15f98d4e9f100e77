namespace Plowtown.Game.Base;

/// <summary>
/// Keeps an object out of the way for as long as any of some others is active. Put it on a different object.
/// </summary>
public sealed class HiddenWhileShown(SceneObject target, params SceneObject[] others) : Component
{
    protected override void OnLateFrame() => target.SetActive(!Array.Exists(others, static other => other.IsActive));
}
