/*
 * Queues each change and marks its key as wanted in one of two sets. Cancelling only takes the key
 * out of its set; the command stays queued, and Run skips it. Add and Remove call Process
 * themselves, so without a lock a change applies at once, but after an Unlock the owner has to
 * call Process.
 */
namespace Tolvenmar;

/// <summary>A queue of changes in front of the two functions that add to and remove from a collection.</summary>
public sealed class LazyArray<TKey, TData>(Action<TKey, TData> adder, Action<TKey> remover) : ILazyArray<TKey, TData>
    where TKey : notnull
{
    private readonly HashSet<TKey> _addingItems = [];
    private readonly HashSet<TKey> _removingItems = [];
    private readonly Queue<Command> _commands = [];
    private int _locker;

    public bool IsLocked => _locker > 0;

    public void Lock() => _locker++;

    public void Unlock() => _locker--;

    public void Add(TKey key, TData data)
    {
        if (!_removingItems.Remove(key))
        {
            _addingItems.Add(key);
            _commands.Enqueue(new Command(IsAdd: true, key, data));
            Process();
        }
    }

    public void Remove(TKey key)
    {
        if (!_addingItems.Remove(key))
        {
            _removingItems.Add(key);
            _commands.Enqueue(new Command(IsAdd: false, key, default));
            Process();
        }
    }

    public void Clear() => _addingItems.Clear();

    public void Process()
    {
        while (!IsLocked && _commands.TryDequeue(out var command))
        {
            // Changes that the adder or the remover asks for wait behind the running one.
            Lock();
            try
            {
                Run(command);
            }
            finally
            {
                // If the adder or remover throws, the lock is still released and the remaining
                // commands wait for the next Process.
                Unlock();
            }
        }
    }

    private void Run(Command command)
    {
        if (command.IsAdd)
        {
            // The key leaves the set before the adder runs, so a Remove made inside the adder is
            // queued as a real remove instead of cancelling this add.
            if (_addingItems.Remove(command.Key))
            {
                adder(command.Key, command.Data!);
            }
        }
        else if (_removingItems.Remove(command.Key))
        {
            remover(command.Key);
        }
    }

    private readonly record struct Command(bool IsAdd, TKey Key, TData? Data);
}
