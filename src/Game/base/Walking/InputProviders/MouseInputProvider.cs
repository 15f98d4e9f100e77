/*
 * Each tick with the pointer down passes its screen position, at z 0, to the listeners;
 * OnInputReceived also lets a caller inject one.
 */
namespace Plowtown.Game.Base.Walking.InputProviders;

/// <summary>Reports the pointer while it is down.</summary>
public sealed class MouseInputProvider : IInputProvider
{
    public event Action<Vector3>? InputReceived;

    public void Tick()
    {
        if (Pointer.IsDown)
        {
            OnInputReceived(new Vector3(Pointer.Position, 0));
        }
    }

    public void OnInputReceived(Vector3 position) => InputReceived?.Invoke(position);
}
