using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Makes copies of one template. Asking for another type is logged, and still gives such a copy.</summary>
public sealed class PrefabComponentFactory(Template template) : IComponentFactory
{
    public Component Create(Type type)
    {
        if (type != template.ComponentType)
        {
            Log.Exception(new ArgumentException($"Invalid type: expected ${template.ComponentType} found {type})"));
        }

        return template.Instantiate();
    }
}
