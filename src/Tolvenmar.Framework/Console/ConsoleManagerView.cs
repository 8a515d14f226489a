/*
 * Counts presses and opens the console when enough of them fall close together on an allowed
 * device. OnCreate has to run first, as it injects the managers and fetches the id that OnPressed
 * relies on. Analytics are turned off before the dialog opens.
 */
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Opens the developer console on three quick presses, in a developer's build or on a listed device.</summary>
/// <param name="whitelistedIds">The advertising ids of the listed devices.</param>
public sealed class ConsoleManagerView(Template<ConsoleDialog> dialogTemplate, IReadOnlyList<string> whitelistedIds)
    : Component
{
    private const int ClickCount = 3;
    private const float ClickWindow = 3;

    [Inject] private readonly IAnalyticsManager _analyticsManager = null!;
    [Inject] private readonly IPlatformManager _platformManager = null!;

    private readonly Queue<double> _clickTimestamps = [];
    private string? _currentId;

    private bool IsWhitelisted =>
        Application.IsEditor || (_currentId is not null && whitelistedIds.Contains(_currentId));

    public void OnPressed()
    {
        _clickTimestamps.Enqueue(Time.Now);
        // Only the latest three times stay, oldest first. Presses at 0, 2 and 3.5 are too far
        // apart, but one more at 4.5 succeeds, because 4.5 - 2 is below 3.
        if (_clickTimestamps.Count > ClickCount)
        {
            _clickTimestamps.Dequeue();
        }

        if (_clickTimestamps.Count == ClickCount && Time.Now - _clickTimestamps.Peek() < ClickWindow && IsWhitelisted)
        {
            _clickTimestamps.Clear();
            _analyticsManager.DisableAnalytics();
            OpenMenu();
        }
    }

    protected override void OnCreate()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        _currentId = _platformManager.GetAdvertisingId();
    }

    private void OpenMenu() =>
        dialogTemplate.Instantiate(SceneObject.FindInParents<Canvas>()?.Transform).Show().Forget();
}
