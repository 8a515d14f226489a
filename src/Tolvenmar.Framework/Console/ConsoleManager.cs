using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Lists the configured commands, and after them those added while the game runs.</summary>
public sealed class ConsoleManager(IConsoleManagerConfig config) : IConsoleManager
{
    private readonly List<IConsoleCommand> _commands =
        [.. config.Commands.Select(command => new ConsoleCommand(command.Description, command.Executor))];

    public IReadOnlyList<IConsoleCommand> Commands => [.. _commands];

    public Task Initialize() => Task.CompletedTask;

    public void AddCommand(string description, Func<Task> action) =>
        _commands.Add(new ConsoleCommand(description, action));
}
