using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Flow;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Tools.Driving;

public sealed partial class Playthrough
{
    private const float FingerY = 640;

    /// <summary>Nearer to the screen's edge than this, the finger starts afresh from the middle.</summary>
    private const float FingerMargin = 20;

    public GameData Record => GameManager.Instance.gameData;

    public CarMovement Vehicle => Scene.Require<CarMovement>();

    /// <summary>
    /// Skips the boot screen and opens the home screen of a level, with its road and hurdles in place.
    /// </summary>
    /// <param name="level">Counted from 1.</param>
    /// <param name="adjustRecord">Changes the player's record before the scene is built.</param>
    public Playthrough OpenLevel(int level = 1, Action<GameData>? adjustRecord = null)
    {
        RunFrames();
        Record.levelNo = level - 1;
        adjustRecord?.Invoke(Record);
        Scene.Load(GameScenes.Run);
        RunSeconds(0.3f);
        return this;
    }

    /// <inheritdoc cref="OpenLevel"/>
    /// <summary>Opens a level and taps Play.</summary>
    public Playthrough StartLevel(int level = 1, Action<GameData>? adjustRecord = null)
    {
        OpenLevel(level, adjustRecord).TapPlay();
        return this;
    }

    /// <summary>Closes whatever the home screen has opened by itself, and taps Play.</summary>
    public void TapPlay()
    {
        var play = Scene.Require<PlayPanel>().playButton.myButton;
        for (var i = 0; i < FramesIn(5) && !CanTap(play); i++)
        {
            ClearTheWay();
        }

        Tap(play.Object.Rect.ScreenPoint);
        RunUntil(() => Vehicle.Enabled, withinSeconds: 1);
    }

    /// <summary>Runs one frame, in which the finger drags the steering to a value.</summary>
    public void Steer(float value)
    {
        var controls = Scene.Require<TouchControls>();
        var drag = (Math.Clamp(value, controls.controlMinX, controls.controlMaxX) - controls.horizontalInput)
            * Screen.Width / controls.sensitivity;
        if (!Pointer.IsDown)
        {
            Press(new Vector2(Screen.Width / 2, FingerY));
        }
        else if (Pointer.Position.X is < FingerMargin or > Screen.Width - FingerMargin)
        {
            Release();
        }
        else if (MathF.Abs(drag) > controls.minDragDistance)
        {
            MoveTo(Pointer.Position with { X = Math.Clamp(Pointer.Position.X + drag, 0, Screen.Width) });
        }
        else
        {
            RunFrames();
        }
    }

    /// <summary>Runs one frame, in which the finger steers toward a place across the road.</summary>
    public void SteerTo(float x) => Steer((x - Vehicle.Transform.Position.X) / RoutePlanner.AimDistance);

    /// <summary>
    /// Drives like a good player until the condition holds: round what does not break, toward people, and past any
    /// offer, guide or ad. The finger is lifted at the end.
    /// </summary>
    public float DriveUntil(Func<bool> condition, float withinSeconds = 90)
    {
        var (planner, start) = (new RoutePlanner(), Calendar.GetUtcNow());
        while (!condition())
        {
            if (Elapsed() > withinSeconds)
            {
                throw new TimeoutException($"Still driving after {withinSeconds} s, at {Vehicle.Transform.Position}.");
            }

            if (IsAdShowing || Clock.Scale == 0)
            {
                ClearTheWay();
            }
            else
            {
                SteerTo(planner.NextX(Vehicle));
            }
        }

        Release();
        return Elapsed();

        float Elapsed() => (float)(Calendar.GetUtcNow() - start).TotalSeconds;
    }

    /// <summary>Drives until the finish line or a crash.</summary>
    public float DriveToTheEnd() => DriveUntil(() => Vehicle.IsRunOver);

    private static bool CanTap(Button button) => button.CanBePressed && IsReachable(button.Object);

    /// <summary>Runs at least a frame: sits out an ad, closes a panel, or taps what a guide points at.</summary>
    private void ClearTheWay()
    {
        Release();
        var closers = Scene.FindAll<Game.Ui.View>().Select(view => view.backButton?.myButton).OfType<Button>();
        if (IsVisible("BoosterGuide"))
        {
            this.FollowBoosterGuide();
        }
        else if (!IsAdShowing && closers.FirstOrDefault(CanTap) is { } button)
        {
            Tap(button.Object.Rect.ScreenPoint);
        }
    }
}
