/*
 * Paces the inherited swipe by the real clock: each tick compares the time now with the start and
 * with the last step, and takes one step at most. A slow frame therefore delays the swipe and is
 * not caught up.
 */
namespace Plowtown.Game.Base.Walking.InputProviders;

/// <summary>Waits, then plays its swipe a step at a time. Its times are seconds of real time.</summary>
public sealed class TestInputProvider : ScriptedSwipe
{
    private readonly float _stepCooldown;
    private readonly float _initDelay;
    private float _lastStepTime;
    private float _startTime;

    public TestInputProvider() : this(DefaultStart, DefaultEnd, DefaultSteps, cooldown: 0.05f, delay: 3)
    {
    }

    public TestInputProvider(Vector3 start, Vector3 end, int steps, float cooldown, float delay)
        : base(start, end, steps)
    {
        (_stepCooldown, _initDelay) = (cooldown, delay);
        // Comes after the two times are stored, because Init reads them.
        Init();
    }

    public override void Init()
    {
        base.Init();
        _lastStepTime = _initDelay + _stepCooldown;
        _startTime = Clock.RealNow;
    }

    public override void Tick()
    {
        var now = Clock.RealNow;
        if (!IsDone && now - _startTime >= _initDelay && now - _lastStepTime >= _stepCooldown)
        {
            TakeStep();
            _lastStepTime = now;
        }
    }
}
