using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The stack of the live screens' canvases; dialogs and pop-ups appear on the top one.</summary>
[Service(typeof(ICanvasManager))]
public interface ICanvasManager
{
    /// <summary>The canvas pushed last, which must exist.</summary>
    Canvas CurrentCanvas { get; }

    void PushCanvas(Canvas canvas);

    void PopCanvas();
}
