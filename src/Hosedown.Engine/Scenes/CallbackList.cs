using System.Runtime.InteropServices;

namespace Hosedown.Engine.Scenes;

/// <summary>The running components that override one recurring hook, in the order they began to run.</summary>
internal sealed class CallbackList(Hooks hook)
{
    private readonly List<Component> _components = [];

    public void AddIfWanted(Component component, Hooks overridden)
    {
        if ((overridden & ~component.Listed & hook) != 0)
        {
            component.Listed |= hook;
            _components.Add(component);
        }
    }

    /// <summary>Calls each component; those that have stopped are dropped on the way, so stopping costs no search.</summary>
    public void Run()
    {
        var listed = _components.Count;
        var kept = 0;
        for (var i = 0; i < listed; i++)
        {
            var component = _components[i];
            if (component.TakesCallbacks)
            {
                // Written through a span, which spares the type check of a store into an array of a base class. The span
                // is taken anew each time, for a call may add to the list and move it.
                CollectionsMarshal.AsSpan(_components)[kept++] = component;
                component.Call(hook);
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        _components.RemoveRange(kept, listed - kept);
    }
}
