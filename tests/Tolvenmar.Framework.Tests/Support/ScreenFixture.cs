using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar.Framework.Tests;

/// <summary>A run with the framework's templates and interface services, showing a screen that counts clicks.</summary>
public abstract class ScreenFixture : IDisposable
{
    protected ScreenFixture()
    {
        FrameworkAssets.Register();
        Services = Host.StartServices(
            new ScriptableJsonDataManagerConfig(),
            new ScriptablePlatformManagerConfig(),
            new ScriptableAudioManagerConfigImpl([]),
            new ScriptableCanvasManagerConfigImpl(),
            new ScriptableDialogManagerConfigImpl([Assets.Load<Template>(FrameworkAssets.InfoDialogPath)]),
            new ScriptablePopUpManagerConfig(Assets.Load<Template<PopUp>>(FrameworkAssets.PopUpPath)));

        Canvas = Ui.Canvas("Screen", CanvasOrder.Screen);
        Canvas.AddButton("Beneath").OnClick(() => ClicksBeneath++);
        Scene.Add(Canvas.SceneObject);
        Scene.Register("Next", () => new SceneObject("Next"));
        Services.Resolve<ICanvasManager>().PushCanvas(Canvas);
    }

    protected HeadlessHost Host { get; } = new();

    protected IServiceLocator Services { get; }

    protected Canvas Canvas { get; }

    /// <summary>How many clicks have reached the screen itself.</summary>
    protected int ClicksBeneath { get; private set; }

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>Replaces the screen with an empty scene.</summary>
    protected void ChangeScene() => Host.Await(Scene.Load("Next"));

    /// <summary>Gives the error lines so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] errors = [.. Host.Errors];
        Host.Lines.Clear();
        return errors;
    }
}
