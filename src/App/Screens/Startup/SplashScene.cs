/*
 * Runs the whole start-up as one chain of awaits, begun in OnCreate and not awaited there. The
 * order matters: the services must exist before the injection, and the injection must come before
 * the music and the choice of the first screen.
 */
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Starts the services, and goes on to the menu or, for a new player, to the first level.</summary>
internal sealed class SplashScene(ScriptableServiceLocatorConfig config) : Component
{
    private const int FrameRate = 60;
    private const float ShowDuration = 3;

    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly ILevelService _levelService = null!;
    [Inject] private readonly ISceneManager _sceneManager = null!;

    protected override void OnCreate()
    {
        Application.IsMultiTouchEnabled = true;
        Application.FrameRateCap = FrameRate;
        StartUp().OrFail().Forget();
    }

    private async Task StartUp()
    {
        await Platform.RequestTrackingAuthorization();
        await ServiceUtils.Initialize(config);
        ServiceLocator.Instance.ResolveInjection(this);
        _audioManager.PlayMusic(Audio.BackgroundMusic2);
        // Counted from when the services are ready, so the time they took comes on top.
        await Delay.RealTime(ShowDuration, SceneObject.Lifetime);
        await (_levelService.CurrentLevel == 0 ? _sceneManager.FadeToLevel(0) : _sceneManager.FadeToMenu());
    }
}
