using Plowtown.Game.Boosters;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Solid;

namespace Plowtown.Game.Run.Vehicle;

// A vehicle that stands still has an obstacle dropped on it.
public sealed partial class CreatePath
{
    /// <summary>Below either of these, in units a frame and units a second, the vehicle is stalled.</summary>
    private const float StallMove = 0.05f, StallSpeed = 3;

    private const float OfferDelay = 1;
    private const float DropDelay = 5;

    public IReadOnlyList<Template> desertDropObjects = [], snowDropObjects = [], farmDropObjects = [];

    /// <summary>What <see cref="LossTimer"/> drops.</summary>
    public Template? dropObject;

    /// <summary>The stall check is armed: from the start piece to the finish line.</summary>
    public bool isGameStarted;

    /// <summary>The vehicle has crashed, which ends the stall check for good.</summary>
    public bool isGameLost;

    public bool isCarMoving;

    /// <summary>The countdown runs, or has run, for the present stall.</summary>
    public bool isTimerStarted;

    private Routine? timerCoroutine;
    private Vector3 lastFramePosition;

    public void GameStart() => isGameStarted = true;

    public static void ShowBoosterUI() => BoosterOffers.OfferForStall();

    public Template? GetRandomDropObject() => GetRandomFromList(
        levelGenerator?.GetCurrentLevelEnvironment().Choose(desertDropObjects, snowDropObjects, farmDropObjects));

    public static Template? GetRandomFromList(IReadOnlyList<Template>? list) =>
        list is { Count: > 0 } ? Chance.Rules.Pick(list) : null;

    public void PlayDropSound()
    {
        var sound = levelGenerator?.GetCurrentLevelEnvironment().Choose<SoundName?>(
            SoundName.DesertDropObstacle, SoundName.SnowDropObstacle, SoundName.FarmDropObstacle);
        if (sound is not null)
        {
            Feedback.Play(sound.Value, Feedback.Soft);
        }
    }

    /// <summary>A countdown that loses the run outright if the vehicle stands when it ends.</summary>
    public IEnumerable<Wait> LossTimer()
    {
        yield return Seconds(DropDelay);
        if (!isCarMoving)
        {
            dropObject?.Spawn(Transform.Position + Vector3.UnitY * ConcretePipeDrop.DropHeight, Quaternion.Identity);
            isGameLost = true;
            isTimerStarted = false;
        }
    }

    private void WatchForStall()
    {
        // In a paused frame nothing moves, stalled or not.
        if (Clock.Delta == 0)
        {
            return;
        }

        var frameMove = Vector3.Distance(lastFramePosition, Transform.Position);
        lastFramePosition = Transform.Position;
        var isSlow = frameMove < StallMove || carMovement.rb.Velocity.Length() < StallSpeed;
        isCarMoving = !(isSlow && isGameStarted && !carMovement.IsRunOver);
        if (isCarMoving)
        {
            timerCoroutine?.Stop();
            timerCoroutine = null;
            isTimerStarted = false;
        }
        else if (!isTimerStarted)
        {
            BeginStall();
        }
    }

    private void BeginStall()
    {
        After(OfferDelay, ShowBoosterUI);
        timerCoroutine = StartRoutine(DropCountdown());
        isTimerStarted = true;
    }

    private IEnumerable<Wait> DropCountdown()
    {
        yield return Seconds(DropDelay);
        if (isCarMoving || Scene.FindTagged(Tags.PlayerCar) is not { } car || GetRandomDropObject() is not { } template)
        {
            yield break;
        }

        ConcretePipeDrop.Drop(template, car.Transform.Position, Quaternion.Identity);
        PlayDropSound();
    }
}
