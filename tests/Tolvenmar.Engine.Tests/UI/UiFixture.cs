namespace Tolvenmar.Engine.Tests;

/// <summary>A run with one canvas, on a screen where a canvas unit is a pixel.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture() => Canvas = AddCanvas("Screen", order: 100);

    protected HeadlessHost Host { get; } = new(new HeadlessOptions { Screen = new ScreenFacts(1920, 1080) });

    protected Canvas Canvas { get; }

    protected Quad[] Quads => Host.Engine.DrawList.Quads.ToArray();

    protected TextRun[] Texts => Host.Engine.DrawList.Texts.ToArray();

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
        GC.SuppressFinalize(this);
    }

    protected static Canvas AddCanvas(string name, int order) =>
        new Template<Canvas>(() => Ui.Canvas(name, order)).Instantiate();

    /// <summary>Sends each event in a frame of its own.</summary>
    protected void Play(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            Host.Send(input);
            Host.Step();
        }
    }
}
