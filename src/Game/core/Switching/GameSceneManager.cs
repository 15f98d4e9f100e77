namespace Plowtown.Game.Core.Switching;

/// <summary>Loads scenes by build index, behind a loading overlay where asked.</summary>
public sealed class GameSceneManager : Component
{
    private const string SceneIndexKey = "CurrentSceneIndex";

    public static GameSceneManager Instance = null!;

    public required SceneObject loadingScreen;
    public required SceneObject loadingScreenAnimation;

    private int currentSceneIndex;

    /// <summary>Loads the scene after the one that it loaded last, starting over after the last scene.</summary>
    public void LoadNextScene() => Load((currentSceneIndex + 1) % Scene.Count);

    /// <summary>The overlay stays until <see cref="HideLoading"/>.</summary>
    public void LoadSceneByIndex(int sceneIndex)
    {
        ShowLoading();
        Load(sceneIndex);
    }

    public void ShowLoading() => loadingScreen.SetActive(true);

    public void HideLoading()
    {
        loadingScreen.SetActive(false);
        loadingScreenAnimation.SetActive(false);
    }

    protected override void OnCreate() => Singletons.ClaimAcrossScenes(this, ref Instance!);

    private void Load(int index)
    {
        currentSceneIndex = index;
        Preferences.SetInt(SceneIndexKey, index);
        Scene.Load(index);
    }
}
