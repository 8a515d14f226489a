using Tolvenmar.Engine;

namespace App;

/// <summary>The layers of a background, back to front.</summary>
internal sealed class ParallaxBackground(IReadOnlyList<SpriteRenderer> layers) : Component
{
    private const int MaxBackground = 4;

    /// <summary>Fills the layers in order; a missing sprite hides its layer, and those past the list stay.</summary>
    public void SetBackground(IReadOnlyList<Sprite?> sprites)
    {
        foreach (var (layer, sprite) in layers.Zip(sprites).Take(MaxBackground))
        {
            layer.Sprite = sprite;
            layer.SceneObject.IsActive = sprite is not null;
        }
    }
}
