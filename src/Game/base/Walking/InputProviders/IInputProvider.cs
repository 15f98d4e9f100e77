namespace Plowtown.Game.Base.Walking.InputProviders;

/// <summary>A source of screen positions, real or scripted.</summary>
public interface IInputProvider
{
    event Action<Vector3>? InputReceived;

    /// <summary>Call once a frame.</summary>
    void Tick();
}
