/*
 * Draws a fixed load in a plain XNA window and reports its launch time, median frame and peak
 * memory through Probe. Measure blocks in the game loop, where Draw paints each frame and EndDraw
 * takes the time between frames, until enough are gathered and the window closes. The list of
 * times also serves as the frame counter that moves the sprites.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Benchmarks;

/// <summary>The floor for the window's figures: one background and 200 sprites, and no game.</summary>
internal sealed class BareWindow : Game
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int SpriteCount = 200;
    private const int SpriteSize = 51;

    private readonly List<double> _frames = [];
    private readonly int _frameCount;
    private SpriteBatch _batch = null!;
    private Texture2D _background = null!;
    private Texture2D _sprite = null!;
    private long _lastFrame;

    private BareWindow(int frameCount)
    {
        _frameCount = frameCount;
        // A fixed time step would hold the loop to a target interval, and the inactive sleep would
        // lengthen frames whenever the window lacks focus.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        // The manager registers itself with the game in its constructor, so no reference has to be
        // kept.
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = Width, PreferredBackBufferHeight = Height };
    }

    /// <summary>Draws so many frames as fast as it can, and reports its figures.</summary>
    public static void Measure(int frameCount)
    {
        using var window = new BareWindow(frameCount);
        window.Run();
        Probe.Report(Figure.Frame, window._frames.Median());
        Probe.Report(Figure.PeakMemory, Probe.PeakMegabytes);
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _background = Fill(Width, Height, Color.MidnightBlue);
        // Multiplying a colour scales its alpha too, which gives the premultiplied form that the
        // batch's default blending expects, so the sprites are truly blended with what lies below.
        _sprite = Fill(96, 96, Color.Gold * 0.8f);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        _batch.Begin();
        _batch.Draw(_background, Vector2.Zero, Color.White);
        for (var i = 0; i < SpriteCount; i++)
        {
            // The remainders keep each sprite wholly inside the window, and the frame count shifts
            // it one pixel right a frame. In the first frame, sprite 21 is at x 1281 % 1229 = 52
            // and y 777 % 669 = 108.
            var (x, y) = (((i * 61) + _frames.Count) % (Width - SpriteSize), i * 37 % (Height - SpriteSize));
            _batch.Draw(_sprite, new Rectangle(x, y, SpriteSize, SpriteSize), Color.White);
        }

        _batch.End();
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so it has to come before the clock is read.
        base.EndDraw();
        // The first frame has none before it to measure from, so it marks the launch instead. A
        // count of 1 therefore draws two frames.
        if (_lastFrame == 0)
        {
            Probe.ReportLaunch();
        }
        else
        {
            _frames.Add(Samples.MillisecondsSince(_lastFrame));
        }

        _lastFrame = Stopwatch.GetTimestamp();
        if (_frames.Count >= _frameCount)
        {
            Exit();
        }
    }

    private Texture2D Fill(int width, int height, Color color)
    {
        var pixels = new Color[width * height];
        Array.Fill(pixels, color);
        var texture = new Texture2D(GraphicsDevice, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
