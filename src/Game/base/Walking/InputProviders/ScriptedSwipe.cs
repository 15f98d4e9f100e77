/*
 * Holds the line and the step counter that subclasses advance through TakeStep, at a pace set by
 * their Tick. Init must run first, or the step is zero and the start repeats.
 */
namespace Plowtown.Game.Base.Walking.InputProviders;

/// <summary>Plays a straight swipe once, in even steps that stop one short of its end.</summary>
public abstract class ScriptedSwipe(Vector3 _startPosition, Vector3 _endPosition, int _stepsAmount) : IInputProvider
{
    protected const int DefaultSteps = 30;

    protected static readonly Vector3 DefaultStart = new(950, 1000, 0);
    protected static readonly Vector3 DefaultEnd = new(950, -20, 0);

    private Vector3 _step;
    private int _stepsCount;

    public event Action<Vector3>? InputReceived;

    protected bool IsDone => _stepsCount >= _stepsAmount;

    /// <summary>
    /// Points from end to start, hence the subtraction in TakeStep: 1020 / 30 gives 34, so y runs
    /// 1000, 966 and so on down to 14.
    /// </summary>
    public virtual void Init() => _step = (_startPosition - _endPosition) / _stepsAmount;

    public abstract void Tick();

    protected void TakeStep()
    {
        var position = _startPosition - _step * _stepsCount++;
        InputReceived?.Invoke(position);
    }
}
