namespace Plowtown.Game.Core.GameHandlers;

/// <summary>Leaves the boot scene for the next one.</summary>
public sealed class LoadingHandler : Component
{
    private const float BootSeconds = 1.5f;

    static LoadingHandler() => App.ResetAfterEachLaunch(() => AbLoaded = true);

    /// <summary>The remote values are ready. It starts set, so that a slow server never holds up the launch.</summary>
    public static bool AbLoaded { get; set; } = true;

    protected override async void OnFirstFrame()
    {
        while (!AbLoaded)
        {
            await Delay(0);
        }

        await Delay(BootSeconds);
        Scene.Load(Scene.ActiveIndex + 1);
    }
}
