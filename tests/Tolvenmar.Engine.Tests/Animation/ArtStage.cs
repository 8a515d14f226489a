using System.Numerics;

namespace Tolvenmar.Engine.Tests;

/// <summary>A run with a camera and three unit sprites, "dot/0" to "dot/2", told apart by their source's x.</summary>
internal sealed class ArtStage : IDisposable
{
    private readonly TempFolder _content = new();

    public ArtStage()
    {
        Host = new HeadlessHost(new HeadlessOptions { ContentFolder = _content.FullName, FrameTime = 0.05f });
        Camera = Scene.Add(new SceneObject("camera")).Add(new Camera());
        var sprites = Enumerable.Range(0, 3).Select(x => $$"""
            {
              "name": "dot/{{x}}", "page": 0, "x": {{x}}, "y": 0, "width": 1, "height": 1,
              "pivot": [0.5, 0.5], "border": [0, 0, 0, 0], "pixelsPerUnit": 1
            }
            """);
        Write("baked/sprites.json", $$"""
            { "pages": [{ "file": "page.png", "width": 3, "height": 1 }], "sprites": [{{string.Join(',', sprites)}}] }
            """);
    }

    public HeadlessHost Host { get; }

    public Camera Camera { get; }

    public Quad[] Quads => Host.Engine.DrawList.Quads.ToArray();

    public void Write(string path, string text) => _content.Write(path, text);

    /// <summary>The middle of a quad in the world, to two decimals.</summary>
    public Vector2 CenterOf(Quad quad)
    {
        Matrix3x2.Invert(Camera.View.WorldToScreen, out var toWorld);
        return Vector2.Round(Vector2.Transform((quad.BottomLeft + quad.TopRight) / 2, toWorld) * 100) / 100;
    }

    /// <summary>The bytes that 100 frames allocate, once as many have warmed everything up.</summary>
    public long MeasureAllocations(Action eachFrame) => Allocations.InSteadyState(() =>
    {
        eachFrame();
        Host.Step();
    });

    public void Dispose()
    {
        Host.Dispose();
        _content.Dispose();
    }
}
