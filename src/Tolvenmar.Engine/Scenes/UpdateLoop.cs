namespace Tolvenmar.Engine;

/// <summary>The per-frame callbacks of a component.</summary>
[Flags]
internal enum UpdatePhases
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
}

/// <summary>Calls the per-frame callbacks of the running components, in the order they began to run.</summary>
internal sealed class UpdateLoop
{
    private readonly Dictionary<Type, UpdatePhases> _phasesByType = [];
    private readonly Queue<Component> _newcomers = [];
    private readonly List<Component> _updated = [];
    private readonly List<Component> _lateUpdated = [];

    /// <summary>Lets a component join the next phase, so that no list grows while it is walked.</summary>
    public void Enlist(Component component) => _newcomers.Enqueue(component);

    public void Update() => Run(_updated, UpdatePhases.Update);

    public void LateUpdate() => Run(_lateUpdated, UpdatePhases.LateUpdate);

    private void Run(List<Component> components, UpdatePhases phase)
    {
        AdmitNewcomers();

        // Components that have stopped drop out here, which keeps disabling free of any search.
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~phase;
                continue;
            }

            if (kept != i)
            {
                components[kept] = component;
            }

            kept++;
            try
            {
                component.Update(phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    private void AdmitNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (!component.IsRunning)
            {
                continue;
            }

            component.Start();
            var missing = PhasesOf(component.GetType()) & ~component.ListedFor;
            component.ListedFor |= missing;
            if ((missing & UpdatePhases.Update) != 0)
            {
                _updated.Add(component);
            }

            if ((missing & UpdatePhases.LateUpdate) != 0)
            {
                _lateUpdated.Add(component);
            }
        }
    }

    private UpdatePhases PhasesOf(Type type)
    {
        if (!_phasesByType.TryGetValue(type, out var phases))
        {
            _phasesByType[type] = phases = Component.PhasesOf(type);
        }

        return phases;
    }
}
