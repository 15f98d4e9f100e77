namespace Plowtown.Game.Core.Managers;

/// <summary>Takes the game's requests for vibration. A desktop has nothing that vibrates, so none is felt.</summary>
public sealed class HapticsManager : Component
{
    public static HapticsManager Instance = null!;

    public GameManager? gameManager;

    public void TriggerHapticFeedback(float amplitude, float frequency, float duration, bool value) =>
        gameManager = Scene.Find<GameManager>();

    protected override void OnCreate()
    {
        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => gameManager = Scene.Find<GameManager>();
}
