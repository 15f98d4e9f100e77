namespace Plowtown.Game.Services;

/// <summary>Activates the metrics service at launch, before the first scene can report to it.</summary>
public static class MetricsActivator
{
    public static void Activate()
    {
        var services = PlatformServices.Current;
        services.Metrics.Activate(services.Keys.MetricsKey, firstActivationIsUpdate: !IsFirstLaunch());
    }

    /// <summary>Every player is new to the service: no earlier version of the game went without it.</summary>
    public static bool IsFirstLaunch() => true;
}
