using Tolvenmar.Engine;

namespace App;

/// <summary>Steps one image through a ring of sprites.</summary>
internal sealed class SkinSelector(IReadOnlyList<Sprite> images, Image currentImage) : Component
{
    /// <summary>The sprite that is shown; for an index outside the ring the image keeps the one it has.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            currentImage.Sprite = images.ElementAtOrDefault(value) ?? currentImage.Sprite;
        }
    }

    public void NextCharacter() => Index = Index + 1 < images.Count ? Index + 1 : 0;

    public void PreCharacter() => Index = Index > 0 ? Index - 1 : images.Count - 1;
}
