using System.Diagnostics.CodeAnalysis;

namespace Plowtown.Engine.Scenes;

/// <summary>A behaviour on a scene object. Override the callbacks that it needs.</summary>
[DynamicallyAccessedMembers(Callbacks)]
public abstract partial class Component : ISceneItem
{
    /// <summary>Kept on every kind of component, where the scene looks for the callbacks that it overrides.</summary>
    internal const DynamicallyAccessedMemberTypes Callbacks = DynamicallyAccessedMemberTypes.NonPublicMethods;

    private enum Stage { New, Creating, Created, Destroyed }

    private SceneObject? owner;
    private Stage stage;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public Transform Transform => Object.Transform;

    public bool IsDestroyed => owner is { IsDestroyed: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
            {
                Sync();
            }
        }
    } = true;

    /// <summary>The component is enabled on an active object: between <c>OnEnable</c> and <c>OnDisable</c>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The component's rank in the order in which components entered the world.</summary>
    internal long Order { get; set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Runs when the object first becomes active, even while the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first step or frame and after every <c>OnCreate</c> of the scene.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after routines and tweens: the turn of animators, particles and layout.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnAppFocus(bool hasFocus) { }

    protected virtual void OnAppPause(bool isPaused) { }

    protected virtual void OnAppQuit() { }

    internal static string CallbackName(Phase phase) => phase switch
    {
        Phase.PhysicsStep => nameof(OnPhysicsStep),
        Phase.Frame => nameof(OnFrame),
        Phase.Animate => nameof(OnAnimate),
        _ => nameof(OnLateFrame),
    };

    internal void AttachTo(SceneObject target) => owner = owner is null
        ? target
        : throw new InvalidOperationException($"{GetType().Name} is already on {owner.Name}.");

    /// <summary>
    /// Runs the callbacks that bring the component in line with its own switch and its object's state.
    /// </summary>
    internal void Sync()
    {
        if (stage == Stage.New && Object.IsActive && !Object.IsLeaving)
        {
            stage = Stage.Creating;
            Log.Guard(this, static self => self.OnCreate());
            stage = IsDestroyed ? Stage.Destroyed : Stage.Created;
        }

        var shouldRun = stage == Stage.Created && Enabled && Object.IsActive && !Object.IsLeaving;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.World.Start(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            App.Current.World.Stop(this);
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void RunFirstFrame()
    {
        if (IsRunning && !HadFirstFrame)
        {
            HadFirstFrame = true;
            Log.Guard(this, static self => self.OnFirstFrame());
        }
    }

    internal void Run(Phase phase) => Log.Guard(this, phase switch
    {
        Phase.PhysicsStep => static self => self.OnPhysicsStep(),
        Phase.Frame => static self => self.OnFrame(),
        Phase.Animate => static self => self.OnAnimate(),
        _ => static self => self.OnLateFrame(),
    });

    internal void NotifyFocus(bool hasFocus) => OnAppFocus(hasFocus);

    internal void NotifyPause(bool isPaused) => OnAppPause(isPaused);

    internal void NotifyQuit() => OnAppQuit();

    internal void NotifyDestroyed()
    {
        if (stage == Stage.Created)
        {
            stage = Stage.Destroyed;
            Log.Guard(this, static self => self.OnDestroy());
        }
    }
}
