/*
 * Counts down in _timer frame by frame, and converts it to a start moment whenever the component
 * is disabled or the app pauses, loses focus or quits. InitializeTimer turns that moment back into
 * the time left, which takes off the time spent away. StartTimer must run once to set the
 * countdown going, unless isAutoStart is already set. Reaching zero sets CanClaim and calls
 * OnTimeFinished, the hook for subclasses.
 */
using System.Globalization;

namespace Plowtown.Game.Core;

/// <summary>
/// A countdown that runs on while the app is closed, by keeping the moment of its start in the preferences.
/// </summary>
public class BaseTimer : Component
{
    private const string Fmt = "O";

    public required string timerName;
    public bool isAutoStart;
    public bool isPaused;
    public bool isReset;
    public Label? timerText;

    private TimeSpan _timer;

    /// <summary>The countdown has reached zero.</summary>
    public bool CanClaim { get; set; }

    public float MaxTimeInSec { get; set; }

    private string StartKey => "boosterRewardTime" + timerName;

    private string LengthKey => "maxEarningBoosterTime" + timerName;

    private TimeSpan Length => TimeSpan.FromSeconds(MaxTimeInSec);

    public virtual void StartTimer(float time)
    {
        MaxTimeInSec = time;
        _timer = Length;
        // Saving comes after _timer is set to the full length, so that the stored start is the
        // present moment.
        SaveBoosterTime();
        CanClaim = false;
        isAutoStart = true;
    }

    public void RestartTimer(float time)
    {
        StartTimer(time);
        isPaused = false;
    }

    /// <summary>
    /// Fractions are cut off, so 75.9 seconds read as 01:15.
    /// </summary>
    public virtual string GetRemainingTime() => $"{_timer.Minutes:00}:{_timer.Seconds:00}";

    public virtual void InitializeTimer()
    {
        // The present MaxTimeInSec stands when no length is stored.
        MaxTimeInSec = Preferences.GetFloat(LengthKey, MaxTimeInSec);
        var stored = Preferences.GetString(StartKey);
        if (stored.Length == 0)
        {
            _timer = Length;
        }
        else if (DateTimeOffset.TryParseExact(stored, Fmt, CultureInfo.InvariantCulture, default, out var start))
        {
            // With a length of 600 seconds and a start 240 seconds ago, 360 are left. A longer
            // absence gives a negative value, which OnFrame raises to zero and treats as finished.
            _timer = start - Clock.Calendar.GetLocalNow() + Length;
        }
    }

    public void SaveBoosterTime()
    {
        try
        {
            // The inverse of InitializeTimer: 360 seconds left of 600 give a start 240 seconds
            // ago. It is worked out from the time left, so a spell with isPaused set moves the
            // start forward.
            var start = Clock.Calendar.GetLocalNow() + (_timer - Length);
            Preferences.SetString(StartKey, start.ToString(Fmt, CultureInfo.InvariantCulture));
            Preferences.SetFloat(LengthKey, MaxTimeInSec);
        }
        catch (Exception failure) when (failure is ArgumentException or OverflowException)
        {
            // A start outside the calendar cannot be stored; the last stored one stands.
        }
    }

    protected virtual void OnTimeFinished()
    {
    }

    protected override void OnEnable() => InitializeTimer();

    protected override void OnFrame()
    {
        // CanClaim also stops the countdown, so OnTimeFinished runs once until StartTimer clears
        // the flag.
        if (isReset || isPaused || !isAutoStart || CanClaim)
        {
            return;
        }

        // The clamp makes the last step land exactly on zero, which the equality test below relies
        // on.
        _timer = TimeSpan.FromSeconds(Math.Max(0, _timer.TotalSeconds - Clock.Delta));
        timerText?.Text = GetRemainingTime();
        if (_timer == TimeSpan.Zero)
        {
            CanClaim = true;
            OnTimeFinished();
        }
    }

    protected override void OnDisable() => SaveBoosterTime();

    protected override void OnAppQuit() => SaveBoosterTime();

    protected override void OnAppFocus(bool hasFocus)
    {
        // Losing focus saves even when the timer is disabled. Gaining it reloads only an enabled
        // one, as a disabled timer reloads in OnEnable.
        if (!hasFocus || Enabled)
        {
            OnAppPause(!hasFocus);
        }
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
        {
            SaveBoosterTime();
        }
        else
        {
            InitializeTimer();
        }
    }
}
