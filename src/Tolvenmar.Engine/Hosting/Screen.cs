using System.Numerics;

namespace Tolvenmar.Engine;

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}

/// <summary>A screen's size in pixels, and the strips along its edges that something may cover.</summary>
public readonly record struct ScreenFacts(int Width, int Height, Insets UnsafeEdges = default);

/// <summary>The screen of the current run, in pixels from its bottom-left corner.</summary>
public static class Screen
{
    public static int Width => Facts.Width;

    public static int Height => Facts.Height;

    public static Vector2 Size => new(Width, Height);

    public static ScreenOrientation Orientation =>
        Width >= Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>The part of the screen that nothing covers.</summary>
    public static Rect SafeArea
    {
        get
        {
            var edges = Facts.UnsafeEdges;
            return Rect.FromCorners(new Vector2(edges.Left, edges.Bottom), Size - new Vector2(edges.Right, edges.Top));
        }
    }

    private static ScreenFacts Facts => EngineRun.Current.Host.Screen;
}
