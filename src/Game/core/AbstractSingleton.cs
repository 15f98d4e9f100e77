namespace Plowtown.Game.Core;

/// <summary>A component of which a scene holds one: a later one destroys its own object.</summary>
public abstract class AbstractSingleton<T> : Component where T : AbstractSingleton<T>
{
    private static T? _instance;

    /// <summary>
    /// The live instance. Without one this logs an error and gives null, which is a fault of the scene.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (_instance.Exists())
            {
                return _instance;
            }

            Log.Error("No Instance Is Found");
            return null!;
        }
    }

    protected override void OnCreate() => Singletons.Claim((T)this, ref _instance);
}
