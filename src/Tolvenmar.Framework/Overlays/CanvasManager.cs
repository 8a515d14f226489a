using Tolvenmar.Engine;

namespace Tolvenmar;

/// <inheritdoc cref="ICanvasManager" />
public sealed class CanvasManager : ICanvasManager
{
    private readonly Stack<Canvas> _items = [];

    public Canvas CurrentCanvas => _items.Peek();

    internal int Depth => _items.Count;

    public void PushCanvas(Canvas canvas) => _items.Push(canvas);

    public void PopCanvas() => _items.Pop();
}
