using System.Collections.Concurrent;
using System.Reflection;

namespace Vudozadude.Engine.Objects;

/// <summary>Calls the per-frame handlers of running components, in the order in which they were enabled.</summary>
internal sealed class ComponentRunner
{
    private const int FirstFrameBit = 1 << 3;

    private static readonly string[] HandlerNames =
        [nameof(Component.OnFixedStep), nameof(Component.OnUpdate), nameof(Component.OnLateUpdate), nameof(Component.OnFirstFrame)];

    private static readonly Action<Component>[] Handlers = [c => c.OnFixedStep(), c => c.OnUpdate(), c => c.OnLateUpdate()];
    private static readonly ConcurrentDictionary<Type, int> OverriddenHandlers = new();

    private readonly List<Component>[] _phases = [[], [], []];
    private readonly Queue<Component> _unstarted = [];
    private readonly List<Component> _held = [];

    /// <summary>Counts the components that have started or stopped running.</summary>
    public long Turns { get; set; }

    public void Enlist(Component component)
    {
        var overridden = OverriddenHandlers.GetOrAdd(component.GetType(), FindOverridden);
        if ((overridden & FirstFrameBit) == 0)
            component.HasStarted = true;
        else if (!component.HasStarted)
            _unstarted.Enqueue(component);

        for (var phase = 0; phase < _phases.Length; phase++)
        {
            if ((overridden & ~component.ListedPhases & 1 << phase) == 0)
                continue;

            component.ListedPhases |= 1 << phase;
            _phases[phase].Add(component);
        }
    }

    /// <param name="alone">When set, only components on it or under it start; the others wait.</param>
    public void RunFirstFrames(SceneObject? alone = null)
    {
        while (_unstarted.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning)
                continue;

            if (alone is not null && !component.Owner.IsWithin(alone))
            {
                _held.Add(component);
                continue;
            }

            component.HasStarted = true;
            World.Guard(component, static c => c.OnFirstFrame());
        }

        foreach (var component in _held)
            _unstarted.Enqueue(component);

        _held.Clear();
    }

    /// <summary>Components enabled during the pass wait for the next one; stopped ones are dropped on the way.</summary>
    /// <param name="alone">When set, only components on it or under it run.</param>
    public void Run(Phase phase, SceneObject? alone = null)
    {
        var components = _phases[(int)phase];
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~(1 << (int)phase);
                continue;
            }

            if (kept++ != i)
                components[kept - 1] = component;

            if (component.HasStarted && (alone is null || component.Owner.IsWithin(alone)))
                World.Guard(component, Handlers[(int)phase]);
        }

        components.RemoveRange(kept, count - kept);
    }

    private static int FindOverridden(Type type) =>
        HandlerNames.Select((name, bit) => Overrides(type, name) ? 1 << bit : 0).Sum();

    private static bool Overrides(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [])!.DeclaringType
        != typeof(Component);
}
