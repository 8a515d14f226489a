namespace Tolvenmar;

/// <summary>Holds the debugging commands that the developer console offers.</summary>
[Service(typeof(IConsoleManager))]
public interface IConsoleManager
{
    /// <summary>A copy of the commands, in the order they are shown.</summary>
    IReadOnlyList<IConsoleCommand> Commands { get; }

    Task Initialize();

    void AddCommand(string description, Func<Task> action);
}

/// <summary>One button of the developer console.</summary>
public interface IConsoleCommand
{
    string Description { get; }

    Task Execute();
}
