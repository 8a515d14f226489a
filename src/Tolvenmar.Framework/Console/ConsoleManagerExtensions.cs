using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IConsoleManager"/>.</summary>
public static class ConsoleManagerExtensions
{
    /// <summary>Adds a command that is done as soon as it returns.</summary>
    public static void AddCommand(this IConsoleManager manager, string description, Action action) =>
        manager.AddCommand(description, ConsoleCommand.AtOnce(action));
}
