/*
 * Counts ticks up to a limit, then drains the inherited swipe within a single tick; later ticks
 * find it done and raise nothing.
 */
namespace Plowtown.Game.Base.Walking.InputProviders;

/// <summary>Waits so many ticks, then plays its whole swipe in one.</summary>
public sealed class InstantTestInputProvider : ScriptedSwipe
{
    private readonly int _skipFramesOnStart;
    private int _skippedFramesCount;

    public InstantTestInputProvider() : this(DefaultStart, DefaultEnd, DefaultSteps, skipFrames: 90)
    {
    }

    public InstantTestInputProvider(Vector3 start, Vector3 end, int steps, int skipFrames) : base(start, end, steps)
    {
        _skipFramesOnStart = skipFrames;
        Init();
    }

    public override void Tick()
    {
        // With 90 to skip, ticks 1 to 90 only count, and the 91st raises all 30 positions.
        if (_skippedFramesCount < _skipFramesOnStart)
        {
            _skippedFramesCount++;
            return;
        }

        while (!IsDone)
        {
            TakeStep();
        }
    }
}
