/*
 * Runs the start, update and late update hooks from three lists, and destroys doomed nodes when
 * FinishDestruction is called. Enlist adds a component to the lists its type has a use for, with
 * the overrides looked up by reflection and cached by type. Each pass drops the components it
 * finds stopped, and Enlist lists them again when they next run.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Fangfield.Engine;

/// <summary>Calls the frame hooks of the components that override them, and destroys nodes at the frame's end.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, Hooks> OverriddenByType = new();

    private readonly HookList _starts = new(Hooks.Start, static each => each.NotifyStart());
    private readonly HookList _updates = new(Hooks.Update, static each => each.NotifyUpdate());
    private readonly HookList _lateUpdates = new(Hooks.LateUpdate, static each => each.NotifyLateUpdate());
    private readonly Queue<Node> _doomed = new();

    public void Enlist(Component component)
    {
        var hooks = OverriddenByType.GetOrAdd(component.GetType(), FindOverrides);
        if (hooks == 0)
            return;
        // Listed even if only OnUpdate is overridden: NotifyStart sets HasStarted, without which
        // the other lists pass the component over.
        if (!component.HasStarted)
            _starts.Add(component, Hooks.Start);
        _updates.Add(component, hooks);
        _lateUpdates.Add(component, hooks);
    }

    public void RunStarts() => _starts.Run();

    public void RunUpdates() => _updates.Run();

    public void RunLateUpdates() => _lateUpdates.Run();

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void FinishDestruction()
    {
        // Nodes doomed while others are being destroyed are taken in the same loop.
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>
    /// Each flag needs a non-public method on Component called "On" plus its name; Update is looked
    /// up as OnUpdate. It counts as overridden when a derived type declares it.
    /// </summary>
    private static Hooks FindOverrides(Type type) =>
        Enum.GetValues<Hooks>()
            .Where(hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
            )
            .Aggregate(default(Hooks), (all, hook) => all | hook);

    /// <summary>A component stays listed until a pass finds it stopped, so switching one off costs nothing.</summary>
    private sealed class HookList(Hooks hook, Action<Component> call)
    {
        private readonly List<Component> _components = [];

        public void Add(Component component, Hooks wanted)
        {
            if ((wanted & hook) == 0 || (component.ListedHooks & hook) != 0)
                return;
            component.ListedHooks |= hook;
            _components.Add(component);
        }

        public void Run()
        {
            bool isOnce = hook == Hooks.Start;
            int kept = 0;
            // Count is read anew each time, so components added by a hook are still reached in
            // this pass.
            for (int i = 0; i < _components.Count; i++)
            {
                var component = _components[i];
                if (component.IsRunning && component.HasStarted != isOnce)
                    Guard.Run(call, component);
                // Tested again because the call may have stopped the component. As kept never
                // exceeds i, only entries already visited are overwritten. Clearing the flag lets
                // Add list the component again.
                if (component.IsRunning && !isOnce)
                    _components[kept++] = component;
                else
                    component.ListedHooks &= ~hook;
            }
            _components.RemoveRange(kept, _components.Count - kept);
        }
    }
}
