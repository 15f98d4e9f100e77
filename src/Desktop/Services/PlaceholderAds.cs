/*
 * Plays the part of an ad network with local cards, steered by the settings' mode. Load records a
 * unit as ready and tells the format's listener. Show then either reveals the inline ad that
 * Create built, or spends the unit on a card that suspends the app until it closes. Load results
 * and card displays go through Later, so listeners hear of them after the call has returned.
 */
using Plowtown.Content.Screens.Ads;
using Plowtown.Desktop.Services.Configuration;

namespace Plowtown.Desktop.Services;

/// <summary>An ad service with no network behind it: its ads are cards that say they are placeholders.</summary>
public sealed class PlaceholderAds(AdSettings settings) : IAdService
{
    private readonly Dictionary<AdFormat, AdListener> listeners = [];
    private readonly Dictionary<AdFormat, string> loadedUnits = [];
    private readonly Dictionary<AdFormat, SceneObject> inlineAds = [];

    public string Name => "Placeholder";

    public bool HasUserConsent { get; set; }

    public bool DoNotSell { get; set; }

    public async Task InitializeAsync(string key) => await Task.Yield();

    public void ShowDebugger() => Log.Info(
        $"Ads: mode {settings.Mode}, consent {HasUserConsent}, do not sell {DoNotSell}, "
        + $"loaded [{string.Join(", ", loadedUnits.Keys)}].");

    public void Listen(AdFormat format, AdListener listener) => listeners[format] = listener;

    /// <summary>
    /// Mode None fails here with NoFill; Failing still loads and goes wrong only in Display.
    /// </summary>
    public void Load(AdFormat format, string unitId) => Later(() =>
    {
        if (settings.Mode == AdMode.None)
        {
            ListenerOf(format).LoadFailed?.Invoke(AdError.NoFill);
        }
        else
        {
            loadedUnits[format] = unitId;
            ListenerOf(format).Loaded?.Invoke();
        }
    });

    public void Create(AdFormat format, string unitId, AdPosition position, Color background = default)
    {
        // A format has one inline ad at a time, so the old one goes first. The new one starts
        // inactive and stays hidden until Show.
        inlineAds.GetValueOrDefault(format)?.Destroy();
        inlineAds[format] = Scene.Add(InlineAd.Build(format, position, background).Inactive());
        inlineAds[format].KeepAcrossScenes();
        Load(format, unitId);
    }

    public bool IsReady(AdFormat format) => loadedUnits.ContainsKey(format);

    public void Show(AdFormat format)
    {
        if (inlineAds.TryGetValue(format, out var inline))
        {
            // An inline ad keeps its unit and can be shown again after Hide. Loading does not
            // reveal it, so a Show that came too early has to be repeated.
            inline.SetActive(IsReady(format) && settings.Mode == AdMode.Placeholder);
        }
        else
        {
            // The unit is taken at once, not in the callback, so IsReady turns false immediately
            // and a second Show without a new Load ends in DisplayFailed.
            loadedUnits.Remove(format, out var unitId);
            Later(() => Display(format, unitId));
        }
    }

    public void Hide(AdFormat format) => inlineAds.GetValueOrDefault(format)?.SetActive(false);

    private static async void Later(Action callback)
    {
        await Task.Yield();
        callback();
    }

    private AdListener ListenerOf(AdFormat format) => listeners.GetValueOrDefault(format) ?? new AdListener();

    private void Display(AdFormat format, string? unitId)
    {
        var listener = ListenerOf(format);
        if (unitId is null || settings.Mode == AdMode.Failing || App.Current.IsSuspended)
        {
            listener.DisplayFailed?.Invoke(AdError.CouldNotDisplay);
            return;
        }

        // On closing, the app resumes before the listener hears of it, and a reward comes before
        // Hidden. Formats other than Rewarded earn nothing, even when watched.
        App.Current.SuspendUnder(AdCard.Build(format, listener.Clicked, wasWatched =>
        {
            App.Current.Resume();
            Log.Guard(wasWatched && format == AdFormat.Rewarded ? listener.Rewarded : null);
            Log.Guard(listener.Hidden);
        }));
        Log.Guard(listener.Displayed);
        listener.RevenuePaid?.Invoke(new AdInfo(format, unitId, Name, settings.Revenue));
    }
}
