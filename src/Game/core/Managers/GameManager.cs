using Plowtown.Game.Core.Saving;
using Plowtown.Game.Run.Vehicle;
using Plowtown.Game.Services;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Core.Managers;

/// <summary>
/// Owns the player's record for the life of the app: loads it, applies currency changes and saves it. A change is
/// saved at the end of its frame, and before the preferences whenever they are saved, so that what a step grants
/// reaches the disk with what the preferences remember of it, and first. A purchase saves the preferences itself
/// before it takes the price (<see cref="Preferences.Save"/>).
/// </summary>
public sealed partial class GameManager : Component
{
    public const string RecordFile = "myGameData";

    private const string LaterLaunchKey = "IsFirstTimNewDataAssign";
    private const int FrameRate = 30;
    private const int TicketsPerGrant = 5;

    public static GameManager Instance = null!;

    /// <summary>The live record.</summary>
    public GameData gameData = null!;

    /// <summary>
    /// The record as created or loaded; what is set here serves when a later launch finds no usable file.
    /// </summary>
    public GameData myGameData = new();

    public UiManager? uiManager;

    /// <summary>
    /// From Play to the end of the level, what the level earns waits for its result, which the brick event saves,
    /// or for the next save point: a level that a kill cuts short is played again.
    /// </summary>
    public bool isLevelUnderWay;

    private bool hasUnsavedChanges;

    public void InitGameData()
    {
        // A record without a mark means that the preferences were lost, not that the player is new.
        var name = Object.Name;
        if (PrefsUtility.IsFirstTimeLoaded(name) && (PrefsUtility.HasMark(name) || !SaveSystem.HasData(RecordFile)))
        {
            Preferences.DeleteAll();
            Preferences.Save();
            SaveSystem.DeleteData(RecordFile);
            myGameData = new GameData();
        }
        else
        {
            GetData();
        }

        PrefsUtility.IsFirstTimeLoaded(name, false);
        gameData = myGameData;
    }

    public void GetData()
    {
        myGameData = SaveSystem.LoadData<GameData>(RecordFile) ?? myGameData;
        Preferences.SetInt(LaterLaunchKey, 1);
    }

    public void SaveData()
    {
        hasUnsavedChanges = false;
        SaveSystem.SaveData(gameData, RecordFile);
    }

    /// <summary>Says that the record has been changed directly, so that it is saved at the end of the frame.</summary>
    public void MarkChanged() => hasUnsavedChanges = true;

    public void UpdateMoney(Money money)
    {
        gameData.totalMoney += money;
        MarkChanged();
    }

    public void UpdateGems(Money gems)
    {
        gameData.totalGems += gems;
        MarkChanged();
    }

    public void UpdateSkipAddTicket(Money tickets)
    {
        gameData.totalSkipAddTickets += tickets;
        MarkChanged();
    }

    /// <summary>Adds boosters of a type to the stock, or takes them away with a negative count.</summary>
    public void UpdateBoosters(RewardType type, int count)
    {
        gameData.AddBoosters(type, count);
        MarkChanged();
    }

    /// <summary>Unlike the other currencies, bricks are saved at every change.</summary>
    public void UpdateBricks(Money bricks)
    {
        gameData.totalBricks += bricks;
        SaveData();
        if (gameData.totalBricks.ToDouble() < 1)
        {
            gameData.totalBricks = new Money(0);
        }
    }

    public void AddTicket()
    {
        Observer.OnSkipAddTicketsUpdated(new Money(TicketsPerGrant));
        Observer.MoneyUpdateUi();
    }

    public void SoundCheck() => gameData.worldStartEvent = gameData.isAppOpenShown = true;

    public void ReloadScene() => Scene.Load(GameScenes.Run);

    public void AbTestingTrue() => SetAbTesting(true);

    public void AbTestingFalse() => SetAbTesting(false);

    protected override void OnCreate()
    {
        if (Singletons.ClaimAcrossScenes(this, ref Instance!))
        {
            InitGameData();
            Preferences.SaveBefore(SaveChanges);
            var ads = Scene.Find<AdsManager>();
            ads?.Init();
            ads?.adsTimer.Init();
        }
    }

    protected override void OnEnable()
    {
        Scene.Loaded += OnSceneLoaded;
        Observer.moneyUpdated += UpdateMoney;
        Observer.gemsUpdated += UpdateGems;
        Observer.brickUpdated += UpdateBricks;
        Observer.skipAddTicketUpdated += UpdateSkipAddTicket;
    }

    protected override void OnFirstFrame()
    {
        Clock.FrameRate = FrameRate;
        FindSceneReferences();
        SoundCheck();
    }

    protected override void OnDisable()
    {
        SaveData();
        Scene.Loaded -= OnSceneLoaded;
        Observer.moneyUpdated -= UpdateMoney;
        Observer.gemsUpdated -= UpdateGems;
        Observer.brickUpdated -= UpdateBricks;
        Observer.skipAddTicketUpdated -= UpdateSkipAddTicket;
    }

    protected override void OnAppFocus(bool hasFocus) => SaveData();

    protected override void OnAppPause(bool isPaused) => SaveData();

    protected override void OnAppQuit() => SaveData();

    private void SetAbTesting(bool value)
    {
        gameData.isAbTesting = value;
        SaveData();
    }

    private void SaveChanges()
    {
        if (hasUnsavedChanges && !isLevelUnderWay)
        {
            SaveData();
        }
    }

    private void OnSceneLoaded()
    {
        isLevelUnderWay = false;
        FindSceneReferences();
        Log.Info("✅ References updated after scene reload.");
    }

    private void FindSceneReferences()
    {
        uiManager = Scene.Find<UiManager>();
        mainPlayer = Scene.Find<MainPlayerSpawner>();
    }
}
