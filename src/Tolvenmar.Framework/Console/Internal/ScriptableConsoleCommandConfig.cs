using static System.FormattableString;

namespace Tolvenmar.Internal;

/// <summary>The base of the commands' assets; each looks its service up only when it is run.</summary>
internal abstract class ScriptableConsoleCommandConfig : ConfigAsset, IConsoleCommandConfig
{
    public abstract string Description { get; }

    public abstract Func<Task> Executor { get; }
}

/// <summary>Adds an amount to the balance of a store item.</summary>
internal sealed class ConsoleCommandConfigAddBalance(ScriptableStoreItemConfig item, int amount)
    : ScriptableConsoleCommandConfig
{
    public override string Description => Invariant($"Add {amount} {item.Id}");

    public override Func<Task> Executor =>
        ConsoleCommand.AtOnce(() => ServiceLocator.Instance.Resolve<IStoreManager>().AddBalance(item.Id, amount));
}

/// <summary>Opens the debugging screen of the ads' back end.</summary>
internal sealed class ConsoleCommandConfigOpenInspector : ScriptableConsoleCommandConfig
{
    public override string Description => "Open ad inspector";

    public override Func<Task> Executor => static () => ServiceLocator.Instance.Resolve<IAdsManager>().OpenInspector();
}

/// <summary>Unlocks every level of a mode.</summary>
internal sealed class ConsoleCommandConfigUnlockLevels(ScriptableLevelModeConfig mode) : ScriptableConsoleCommandConfig
{
    public override string Description => $"Unlock all {mode.Mode} levels";

    public override Func<Task> Executor => ConsoleCommand.AtOnce(() =>
        ServiceLocator.Instance.Resolve<ILevelManager>().GetMode(mode.Mode).UnlockLevels(mode.MaxLevel));
}
