/*
 * Caches which behaviours on one object override trigger callbacks and passes each trigger phase
 * on to them. Both entry points first compare the object's component count with the last one seen
 * and rebuild the cache on a difference. The two arrays run in parallel, valid up to count, and
 * the combined flags let a caller rule out a phase without a loop.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Physics;

/// <summary>
/// The behaviours on a collider's object that handle trigger calls. Objects only ever gain components, so
/// the list is rebuilt when their count changes.
/// </summary>
internal sealed class TriggerListeners
{
    private Behaviour[] behaviours = [];
    private TriggerHandlers[] handlers = [];
    private int count;
    /// <summary>
    /// No real count equals -1, so the first call builds the cache even for an object without
    /// components.
    /// </summary>
    private int componentsSeen = -1;
    private TriggerHandlers handledByAny;

    /// <summary>Whether any behaviour on the object handles the phase; most handle no stay calls at all.</summary>
    public bool Handles(GameObject self, TriggerHandlers phase)
    {
        var components = self.ComponentList;
        if (components.Count != componentsSeen) Refresh(components);
        return (handledByAny & phase) != 0;
    }

    public void Notify(GameObject self, Collider2D other, TriggerHandlers phase, Core.GameEngine engine)
    {
        var components = self.ComponentList;
        if (components.Count != componentsSeen) Refresh(components);
        // Fixed before the loop: a callback that adds a component can trigger a nested refresh,
        // and this pass must not grow with it.
        var listening = count;
        for (var i = 0; i < listening; i++)
        {
            var behaviour = behaviours[i];
            // Liveness is read at each turn, not cached, because an earlier callback in this pass
            // may have changed it.
            if ((handlers[i] & phase) == 0 || !behaviour.LiveState) continue;
            try
            {
                switch (phase)
                {
                    case TriggerHandlers.Enter:
                        behaviour.OnTriggerEnter2D(other);
                        break;
                    case TriggerHandlers.Stay:
                        behaviour.OnTriggerStay2D(other);
                        break;
                    default:
                        behaviour.OnTriggerExit2D(other);
                        break;
                }
            }
            catch (Exception e)
            {
                // Caught per behaviour, so one that throws does not stop the rest from being
                // called.
                engine.ReportException(behaviour, e);
            }
        }
    }

    private void Refresh(IReadOnlyList<Component> components)
    {
        componentsSeen = components.Count;
        // The component count is the upper bound on listeners, so the fill below cannot overrun.
        if (behaviours.Length < componentsSeen)
        {
            behaviours = new Behaviour[componentsSeen];
            handlers = new TriggerHandlers[componentsSeen];
        }
        count = 0;
        handledByAny = TriggerHandlers.None;
        for (var i = 0; i < componentsSeen; i++)
        {
            if (components[i] is not Behaviour behaviour) continue;
            var handled = TriggerHandlerTypes.Of(behaviour);
            if (handled == TriggerHandlers.None) continue;
            behaviours[count] = behaviour;
            handlers[count] = handled;
            handledByAny |= handled;
            count++;
        }
        Array.Clear(behaviours, count, behaviours.Length - count);
    }
}
