namespace Tolvenmar.Engine;

/// <summary>The orders that an application's canvases keep among themselves; the camera draws at 0.</summary>
public static class CanvasOrder
{
    public const int Backdrop = -100;
    public const int Screen = 100;
    public const int Notice = 150;
    public const int BannerAd = 200;
    public const int Fade = 300;
    public const int Block = 400;
    public const int FullScreenAd = 500;
    public const int Console = 600;
}
