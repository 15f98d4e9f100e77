using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Level.Hurdles;

/// <summary>Something on the road that answers the vehicle, and makes its hit sound once in its life.</summary>
public abstract class Hurdle : VehicleWatcher
{
    private bool isSoundPlay;

    protected void SoundOnce(HurdleTypeSound type) =>
        SoundOnce(Enum.IsDefined(type) ? SoundName.CarHit + (int)type : null, Feedback.Firm);

    /// <param name="sound">With none there is only the haptic request.</param>
    protected void SoundOnce(SoundName? sound, float amplitude = Feedback.Soft)
    {
        if (isSoundPlay)
        {
            return;
        }

        isSoundPlay = true;
        Feedback.Haptic(amplitude);
        if (sound is { } name)
        {
            Feedback.Sound(name);
        }
    }

    /// <summary>In a straight line; infinite while there is no vehicle.</summary>
    protected float VehicleDistanceTo(Transform place) =>
        carMovement.Exists() ? carMovement.Transform.DistanceTo(place) : float.PositiveInfinity;
}
