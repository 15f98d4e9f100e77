/*
 * Passes the engine's trigger callbacks on to three hooks, and only for colliders with the player
 * tag. The callbacks are sealed, so a subclass cannot skip that check; it overrides the hooks it
 * needs and the others do nothing.
 */
using Plowtown.Game.Core;

namespace Plowtown.Game.Base;

/// <summary>A trigger on the ground that reacts to the avatar alone.</summary>
public abstract class PlayerZone : Component
{
    protected virtual void OnPlayerEnter() { }

    protected virtual void OnPlayerStay() { }

    protected virtual void OnPlayerExit() { }

    protected sealed override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            OnPlayerEnter();
        }
    }

    protected sealed override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            OnPlayerStay();
        }
    }

    protected sealed override void OnTriggerEnd(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            OnPlayerExit();
        }
    }
}
