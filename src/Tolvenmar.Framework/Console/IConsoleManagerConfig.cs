namespace Tolvenmar;

/// <summary>What a <see cref="ConsoleManager"/> is built from.</summary>
public interface IConsoleManagerConfig
{
    IReadOnlyList<IConsoleCommandConfig> Commands { get; }
}

/// <summary>What an <see cref="IConsoleCommand"/> is built from.</summary>
public interface IConsoleCommandConfig
{
    string Description { get; }

    Func<Task> Executor { get; }
}
