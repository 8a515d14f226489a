/*
 * Hands itself as the configuration to a new ConsoleManager, which copies the commands once when
 * it is built; an omitted list counts as an empty one.
 */
namespace Tolvenmar.Internal;

/// <summary>Builds the console service from its commands.</summary>
internal sealed class ScriptableConsoleManagerConfig(ScriptableConsoleCommandConfig[]? commands = null)
    : ScriptableServiceConfig, IConsoleManagerConfig
{
    public IReadOnlyList<IConsoleCommandConfig> Commands => [.. commands ?? []];

    public override Type Service => typeof(IConsoleManager);

    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services) =>
        new ServiceInitializer(new ConsoleManager(this));
}
