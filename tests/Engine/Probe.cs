/*
 * Lets a test watch the engine call a component: most callbacks add the object's name and a word
 * to a list that several probes can share, which shows their order across objects. Steps and
 * frames go only to the test's own delegates.
 */
namespace Plowtown.Tests.Engine;

/// <summary>Writes its life-cycle callbacks into a shared list, and runs what a test hangs on them.</summary>
internal sealed class Probe(List<string>? calls = null) : Component
{
    public Action<Probe>? Created { get; init; }

    public Action<Probe>? Stepped { get; init; }

    public Action<Probe>? Framed { get; init; }

    public AwaitedWait WaitFor(float seconds) => Delay(seconds);

    protected override void OnCreate()
    {
        Note("create");
        Created?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Stepped?.Invoke(this);

    protected override void OnFrame() => Framed?.Invoke(this);

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppQuit() => Note("quit");

    /// <summary>
    /// Without a list nothing is written, and the text is not even built.
    /// </summary>
    private void Note(string call) => calls?.Add($"{Object.Name} {call}");
}
