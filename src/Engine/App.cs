using System.Collections.Concurrent;

namespace Plowtown.Engine;

/// <summary>One launch of a game: owns the engine's systems and runs them frame by frame. It opens no window.</summary>
public sealed partial class App : IDisposable
{
    private static readonly ConcurrentQueue<Action> StaticResets = [];
    private static App? current;

    private readonly SynchronizationContext? hostContext = SynchronizationContext.Current;

    private App(GameDefinition game, AppSetup setup)
    {
        Game = game;
        Setup = setup;
        Physics = new PhysicsWorld(game.LayersMeet);
        RulesChance = new Chance(setup.Seed);
        LooksChance = new Chance(~setup.Seed);
        Preferences = new PreferenceStore(setup.DataDirectory);
    }

    public static App Current => current ?? throw new InvalidOperationException("No app is running.");

    public static bool IsRunning => current is not null;

    public GameDefinition Game { get; }

    public AppSetup Setup { get; }

    public InputQueue Input { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>
    /// The scene has been loaded but has not had a frame to set itself up in, so it is not fit to be seen.
    /// </summary>
    public bool IsSceneFresh => Scenes.HasJustSwitched && cover is null;

    internal World World { get; } = new();

    internal SceneSwitcher Scenes { get; } = new();

    internal FrameTime Time { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal PointerRouter Ui { get; } = new();

    internal MainThreadContext MainThread { get; } = new();

    internal PreferenceStore Preferences { get; }

    internal PhysicsWorld Physics { get; }

    internal Chance RulesChance { get; }

    internal Chance LooksChance { get; }

    /// <summary>Starts the game on the calling thread and loads its first scene.</summary>
    public static App Launch(GameDefinition game, AppSetup setup)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("An app is already running in this process.");
        }

        var app = current = new App(game, setup);
        SynchronizationContext.SetSynchronizationContext(app.MainThread);
        try
        {
            Log.Guard(game.StartUp);
            Scene.Load(0);
            app.Scenes.SwitchIfRequested();
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Registers what puts a class's static state back after each launch, so that one process can launch the game
    /// many times. Call it from the class's static constructor.
    /// </summary>
    public static void ResetAfterEachLaunch(Action reset) => StaticResets.Enqueue(reset);

    /// <summary>Advances the game by one frame, <paramref name="realSeconds"/> after the last one.</summary>
    public void RunFrame(float realSeconds)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);
        if (cover is not null)
        {
            RunCoverFrame(cover, realSeconds);
            return;
        }

        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        World.RunFirstFrames();
        Ui.Route();

        while (Time.BeginStep())
        {
            SmoothedPose.BeforeStep();
            World.Run(Phase.PhysicsStep);
            Physics.Step();
            SmoothedPose.AfterStep();
            Time.EndStep();
        }

        World.Run(Phase.Frame);
        MainThread.RunPosted();
        Scheduler.RunDue();
        Tweens.Advance();
        World.Run(Phase.Animate);
        World.Run(Phase.LateFrame);
        Physics.Contacts.RaiseEnds();
        World.FinishDestruction();
        Scenes.SwitchIfRequested();
        Preferences.SaveIfChanged();
        WriteQueue.Report();
    }

    /// <summary>Quits the game and clears all static state.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        World.Broadcast(component => component.NotifyQuit());
        World.Unload(includeSurvivors: true);
        Preferences.SaveIfChanged();
        SafeFile.RetryFailed();
        WriteQueue.Finish();
        Setup.Services.Dispose();
        Physics.Dispose();
        Array.ForEach([.. StaticResets], reset => reset());
        SynchronizationContext.SetSynchronizationContext(hostContext);
        current = null;
    }
}
