namespace Tolvenmar.Internal;

/// <summary>A command that runs a function.</summary>
internal sealed class ConsoleCommand(string description, Func<Task> executor) : IConsoleCommand
{
    public string Description => description;

    /// <summary>Makes an executor of an action that is done as soon as it returns.</summary>
    public static Func<Task> AtOnce(Action action) => () =>
    {
        action();
        return Task.CompletedTask;
    };

    public Task Execute() => executor();
}
