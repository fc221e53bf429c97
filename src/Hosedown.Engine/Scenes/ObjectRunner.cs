/*
 * Sorts components and objects into queues and lists, and lets the frame loop run each in turn. A
 * component waits in the first-frame queue, and its first frame enlists it again, this time in the
 * lists for the hooks its type overrides. BeginStep, RunStep and EndStep belong in that order,
 * since the move that smooths drawing is measured from the position BeginStep stores.
 */
using System.Reflection;

namespace Hosedown.Engine.Scenes;

/// <summary>Gives the living objects their turns in the frame and destroys the doomed ones at its end.</summary>
internal sealed class ObjectRunner
{
    private readonly Dictionary<Type, Hooks> _overridden = [];
    private readonly Queue<Component> _awaitingFirstFrame = [];
    private readonly CallbackList _steps = new(Hooks.Step);
    private readonly CallbackList _frames = new(Hooks.Frame);
    private readonly CallbackList _lateFrames = new(Hooks.LateFrame);
    private readonly List<SceneObject> _interpolated = [];
    private readonly Queue<SceneObject> _doomed = [];
    private readonly Stack<List<Component>> _spareBatches = [];

    public Batch RentBatch() => new(_spareBatches.Count > 0 ? _spareBatches.Pop() : [], _spareBatches);

    /// <summary>
    /// Enlisting again is harmless: a list skips a component whose Listed flag it has already set.
    /// </summary>
    public void Enlist(Component component, bool hadFirstFrame)
    {
        if (!hadFirstFrame)
        {
            _awaitingFirstFrame.Enqueue(component);
            return;
        }

        var overridden = OverriddenBy(component.GetType());
        _steps.AddIfWanted(component, overridden);
        _frames.AddIfWanted(component, overridden);
        _lateFrames.AddIfWanted(component, overridden);
    }

    public void Interpolate(SceneObject moving)
    {
        moving.IsListedForInterpolation = true;
        _interpolated.Add(moving);
    }

    public void Doom(SceneObject doomed) => _doomed.Enqueue(doomed);

    /// <summary>
    /// Components queued during the loop get their turn in the same call; one stopped meanwhile is
    /// passed over and queues again when next enabled.
    /// </summary>
    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            component.RunFirstFrame();
        }
    }

    public void BeginStep()
    {
        // The predicate also clears the flag of each object it drops, without which that object
        // could not be listed again later.
        _interpolated.RemoveAll(static moving => !(moving.IsListedForInterpolation = moving.Interpolated && moving.IsActive));
        _interpolated.ForEach(static moving => moving.BeginStep());
    }

    public void RunStep() => _steps.Run();

    public void EndStep() => _interpolated.ForEach(static moving => moving.EndStep());

    /// <summary>
    /// A blend of 0.25 draws an object three quarters of its last move behind its position.
    /// </summary>
    public void PlaceBetweenSteps(float blend)
    {
        foreach (var moving in _interpolated)
        {
            moving.PlaceBetweenSteps(blend);
        }
    }

    public void RunFrame() => _frames.Run();

    public void RunLateFrame() => _lateFrames.Run();

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }
    }

    private static Hooks IfOverridden(Type type, string method, Hooks hook)
    {
        // Reflection returns the most derived version, so Component as declaring type means an
        // empty hook. A method not found counts as overridden.
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return found?.DeclaringType == typeof(Component) ? Hooks.None : hook;
    }

    private Hooks OverriddenBy(Type type)
    {
        if (!_overridden.TryGetValue(type, out var hooks))
        {
            _overridden[type] = hooks = IfOverridden(type, "OnStep", Hooks.Step)
                | IfOverridden(type, "OnFrame", Hooks.Frame)
                | IfOverridden(type, "OnLateFrame", Hooks.LateFrame);
        }

        return hooks;
    }

    /// <summary>A borrowed list, so that switching a pooled object on and off allocates nothing.</summary>
    internal readonly ref struct Batch(List<Component> components, Stack<List<Component>> spare)
    {
        public List<Component> Components => components;

        public void Synchronize() => components.ForEach(static component => component.Synchronize());

        /// <summary>
        /// Must run once per rental, or two later renters would share one list.
        /// </summary>
        public void Dispose()
        {
            components.Clear();
            spare.Push(components);
        }
    }
}
