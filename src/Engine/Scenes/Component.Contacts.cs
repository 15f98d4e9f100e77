namespace Plowtown.Engine.Scenes;

// Each pair of touching colliders reports to both colliders' objects and to their bodies' objects, disabled components
// included. A trigger pair needs a body on one side, a solid pair a dynamic one. Every Begin gets its End, also when
// either side is switched off or destroyed, unless the scene is unloaded first.
public abstract partial class Component
{
    protected virtual void OnTriggerBegin(Collider other) { }

    /// <summary>Runs in every later physics step while the overlap lasts.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerEnd(Collider other) { }

    protected virtual void OnContactBegin(Collider other) { }

    /// <summary>Runs in every later physics step while the contact lasts.</summary>
    protected virtual void OnContactStay(Collider other) { }

    protected virtual void OnContactEnd(Collider other) { }

    internal void NotifyContact(ContactStage contactStage, bool isTrigger, Collider other)
    {
        if (stage != Stage.Created)
        {
            return;
        }

        Log.Guard((Self: this, Other: other), (contactStage, isTrigger) switch
        {
            (ContactStage.Begin, true) => static call => call.Self.OnTriggerBegin(call.Other),
            (ContactStage.Stay, true) => static call => call.Self.OnTriggerStay(call.Other),
            (_, true) => static call => call.Self.OnTriggerEnd(call.Other),
            (ContactStage.Begin, false) => static call => call.Self.OnContactBegin(call.Other),
            (ContactStage.Stay, false) => static call => call.Self.OnContactStay(call.Other),
            (_, false) => static call => call.Self.OnContactEnd(call.Other),
        });
    }
}
