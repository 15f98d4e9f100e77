using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Vehicle;
using Plowtown.Game.Services;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Boosters.Hud;

/// <summary>
/// Shows and hides the boosters' HUD buttons, and each one's guide until the player has used it once.
/// </summary>
public sealed class BoosterUIManager : Component
{
    public static BoosterUIManager Instance = null!;

    public required BoosterMapping[] boosterMappings;

    /// <summary>The pickups that lie in this level.</summary>
    public readonly HashSet<Template> spawnedBoosters = [];

    private readonly Dictionary<Template, BoosterMapping> prefabToMapping = [];
    private readonly Dictionary<RewardType, BoosterMapping> typeToMapping = [];

    /// <summary>The row whose guide is on screen, and whether the game has been paused for it yet.</summary>
    private BoosterMapping? guided;
    private bool isPausedForGuide;

    private static GameData Record => GameManager.Instance.gameData;

    public void RegisterSpawnedBooster(Template prefab) => spawnedBoosters.Add(prefab);

    public void ShowSpawnedBoosterButtons(Template prefab)
    {
        if (!prefabToMapping.TryGetValue(prefab, out var row) || Scene.Find<CarMovement>() is { IsRunOver: true })
        {
            return;
        }

        row.button.Object.SetActive(true);

        // A mask over another guide or over a panel would hide the very thing that resumes the game.
        var isScreenFree = guided is null && !UiManager.Instance.HasOpenPanel;
        if (isScreenFree && GetBoosterCount(row.rewardType) > 0 && !HasSeenGuide(row.rewardType))
        {
            guided = row;
            row.ShowGuide(true);
            After(0, Pause);
        }
    }

    public void HideBoosterButtonByPrefab(Template prefab) =>
        prefabToMapping.GetValueOrDefault(prefab)?.button.Object.SetActive(false);

    public void HideAllBoosterButtons()
    {
        foreach (var row in boosterMappings)
        {
            row.button.Object.SetActive(false);
            HideGuide(row);
        }
    }

    public void OnBoosterUsed(RewardType rewardType)
    {
        if (typeToMapping.TryGetValue(rewardType, out var row))
        {
            HideGuide(row);
            MarkGuideAsSeen(rewardType);
        }
    }

    public int GetBoosterCount(RewardType type) => Record.BoosterCount(type);

    public bool HasSeenGuide(RewardType type) => Record.HasSeenBoosterGuide(type);

    public void MarkGuideAsSeen(RewardType type)
    {
        Record.MarkBoosterGuideSeen(type);
        GameManager.Instance.MarkChanged();
    }

    /// <summary>Pauses the game for the guide, provided that it is still on screen with a button to tap.</summary>
    public void Pause()
    {
        if (guided is { button.isBoosterActive: true })
        {
            HideGuide(guided);
        }
        else if (guided is { guidePanel: not null } && !isPausedForGuide)
        {
            isPausedForGuide = true;
            PauseManager.Pause();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var row in boosterMappings)
        {
            prefabToMapping[row.prefab] = row;
            typeToMapping.TryAdd(row.rewardType, row);
        }

        HideAllBoosterButtons();
    }

    private void HideGuide(BoosterMapping row)
    {
        row.ShowGuide(false);
        if (guided == row)
        {
            if (isPausedForGuide)
            {
                PauseManager.Resume();
            }

            (guided, isPausedForGuide) = (null, false);
        }
    }

    /// <summary>The HUD objects of one booster.</summary>
    /// <param name="prefab">The template of its pickup.</param>
    public sealed record BoosterMapping(
        Template prefab,
        RewardType rewardType,
        BoosterButton button,
        SceneObject? guidePanel,
        SceneObject? maskingPanel,
        SceneObject? handIcon)
    {
        public void ShowGuide(bool isShown)
        {
            guidePanel?.SetActive(isShown);
            maskingPanel?.SetActive(isShown);
            handIcon?.SetActive(isShown);
        }
    }
}
