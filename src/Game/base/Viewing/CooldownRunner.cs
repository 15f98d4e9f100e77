namespace Plowtown.Game.Base.Viewing;

/// <summary>Hosts routines that must go on while the object that started them is hidden.</summary>
public sealed class CooldownRunner : Component
{
    private static CooldownRunner? _instance;

    static CooldownRunner() => App.ResetAfterEachLaunch(() => _instance = null);

    public static CooldownRunner Instance => _instance = _instance.OrNull() ?? Create();

    private static CooldownRunner Create()
    {
        var host = Scene.Add(new SceneObject(nameof(CooldownRunner)));
        host.KeepAcrossScenes();
        return host.Add(new CooldownRunner());
    }
}
