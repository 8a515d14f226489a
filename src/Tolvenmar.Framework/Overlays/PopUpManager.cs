namespace Tolvenmar;

/// <summary>Makes each pop-up from its template, under the canvas on top of the stack.</summary>
public sealed class PopUpManager(ICanvasManager canvasManager, IPopUpManagerConfig config) : IPopUpManager
{
    public void Show(string content) =>
        config.PopUp.Instantiate(canvasManager.CurrentCanvas.Transform).Content = content;
}
