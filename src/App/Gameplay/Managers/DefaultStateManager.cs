/*
 * Lets one outcome through per attempt: Complete and Fail test the same flag and set it before
 * they dispatch, so further calls are ignored until ResetState or Revive clears it.
 */
using Tolvenmar;

namespace App;

/// <summary>A latch that closes at the first outcome of an attempt.</summary>
internal sealed class DefaultStateManager(ICharacterManager characterManager)
    : ObserverManager<StateObserver>, IStateManager
{
    private bool _isEnded;

    public void ResetState() => _isEnded = false;

    public void Complete()
    {
        if (!_isEnded)
        {
            _isEnded = true;
            DispatchEvent(static observer => observer.Completed?.Invoke());
        }
    }

    public void Fail(StateObserver.FailReason reason)
    {
        if (!_isEnded)
        {
            // Comes before the dispatch, so observers of the failure find the character already
            // popped.
            characterManager.Pop();
            _isEnded = true;
            DispatchEvent(reason, static (observer, reason) => observer.Failed?.Invoke(reason));
        }
    }

    public void Revive()
    {
        if (_isEnded)
        {
            _isEnded = false;
            characterManager.Revive();
        }
    }
}
