namespace Plowtown.Game.Core.Switching;

/// <summary>Replaces its scene by the run scene at once; loading takes no more than the rest of the frame.</summary>
public sealed class SceneLoader : Component
{
    protected override void OnFirstFrame() => Scene.Load(GameScenes.RunName);
}
