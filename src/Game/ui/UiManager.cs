using Plowtown.Game.Boosters.Hud;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Road;

namespace Plowtown.Game.Ui;

/// <summary>
/// A scene's UI hub: the HUD and its counters, the view stack, and the check on coming back to the game.
/// </summary>
public sealed partial class UiManager : AbstractSingleton<UiManager>
{
    private const int MostCountSteps = 5;
    private const float CountSeconds = 0.5f;

    public GameManager gameManager = null!;

    /// <summary>The booster buttons of the HUD; none outside the run.</summary>
    public BoosterUIManager? boosterUiManager;

    public readonly List<Label> money = [];
    public readonly List<Label> gemsText = [];
    public readonly List<Label> skipAddTicketText = [];

    /// <summary>The brick counter.</summary>
    public Label? mashroomText;

    public Label? levelText;

    // Switched on at the first frame.
    public readonly List<SceneObject> hud = [];
    public readonly List<SceneObject?> otherUiObject = [];
    public SceneObject? mainScreenMission;

    public SceneObject? joyStickCanvas;

    // The run's HUD, which the run's components drive themselves. Other scenes leave these unset.
    public UiRect moneyTransform = null!;
    public Camera? orthoCamera;
    public SceneObject settingButton = null!;
    public SceneObject fullBase = null!;
    public SceneObject vehicleCapacity = null!;
    public SceneObject capacityFull = null!;
    public Image vehicleFillBarImage = null!;
    public UiRect vehicleCapacityTruckIcon = null!;
    public Material? goldenMaterial;

    // The time that each running booster has left.
    public Image blastBoosterFillImage = null!;
    public Image capacityBoosterFillImage = null!;
    public Image goldenBlockBoosterFillImage = null!;
    public Image magneticBoosterFillImage = null!;
    public Image shieldBoosterFillImage = null!;

    /// <summary>Counts the coin and gem texts up to the record's totals, and sets the others at once.</summary>
    public void UpdateMoneyUi()
    {
        var record = GameManager.Instance.gameData;
        money.ForEach(text => StartRoutine(IncrementTotalNuts(text, record.totalMoney.ToInt())));
        gemsText.ForEach(text => StartRoutine(IncrementTotalNuts(text, record.totalGems.ToInt())));
        ShowTicketsAndBricks(record);
    }

    /// <summary>Sets every counter at once.</summary>
    public void UpdateMoneyUi1()
    {
        var record = GameManager.Instance.gameData;
        money.ForEach(text => text.Text = record.totalMoney.ToString());
        gemsText.ForEach(text => text.Text = record.totalGems.ToString());
        ShowTicketsAndBricks(record);
    }

    /// <summary>Counts from what the text shows; a text such as "1.2K" counts as 0.</summary>
    public static IEnumerable<Wait> IncrementTotalNuts(Label text, int targetValue)
    {
        var shown = int.TryParse(text.Text, out var number) ? number : 0;
        double difference = (long)targetValue - shown;
        var steps = (int)Math.Min(Math.Abs(difference), MostCountSteps);
        for (var step = 1; step <= steps; step++)
        {
            text.Text = $"{Math.Round(shown + difference * step / steps)}";
            yield return Seconds(CountSeconds / steps);
        }

        text.Text = $"{targetValue}";
    }

    public void HudObjectsActive()
    {
        SetActive(hud, true);
        OtherObjectsActive();
    }

    public void HudObjectsDeActive() => SetActive(hud, false);

    public void OtherObjectsActive() => SetActive(otherUiObject, true);

    public void OtherObjectsDeActive() => SetActive(otherUiObject, false);

    protected override void OnEnable() => Observer.updateMoneyUi += UpdateMoneyUi;

    protected override void OnFirstFrame()
    {
        gameManager = Scene.Require<GameManager>();
        boosterUiManager = Scene.Find<BoosterUIManager>();
        levelText?.Text = LevelGenerator.Label(gameManager.gameData.levelNo);
        IsStackEmptyCheck();
        UpdateMoneyUi1();
        HudObjectsActive();
        mainScreenMission?.SetActive(true);
    }

    protected override void OnDisable()
    {
        Observer.updateMoneyUi -= UpdateMoneyUi;
        SaveOfflineTime();
    }

    private static void SetActive(IEnumerable<SceneObject?> objects, bool active)
    {
        foreach (var target in objects)
        {
            target.OrNull()?.SetActive(active);
        }
    }

    private void ShowTicketsAndBricks(GameData record)
    {
        skipAddTicketText.ForEach(text => text.Text = record.totalSkipAddTickets.ToString());
        mashroomText?.Text = record.totalBricks.ToString();
    }
}
