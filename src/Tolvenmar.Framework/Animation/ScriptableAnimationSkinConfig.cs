using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The base of the assets that make the renderer of one skin.</summary>
public abstract class ScriptableAnimationSkinConfig : ConfigAsset
{
    public abstract string Id { get; }

    /// <summary>Makes a renderer under <paramref name="parent"/>, and the action that destroys it.</summary>
    public abstract (IAnimationRenderer Renderer, Action Destroyer) CreateInstance(Transform parent);
}

/// <summary>A skeleton's template, in one of its skins or a mix of several.</summary>
public sealed class ScriptableSpineAnimationSkinConfigImpl(
    string id, Template<SpineAnimationRenderer> renderer, string? skin = null, string[]? skins = null)
    : ScriptableAnimationSkinConfig
{
    public override string Id => id;

    /// <summary>The skins of the template's skeleton.</summary>
    public IEnumerable<string> AvailableSkins => renderer.Instantiate(new SceneObject(id).Transform).AvailableSkins;

    public override (IAnimationRenderer Renderer, Action Destroyer) CreateInstance(Transform parent)
    {
        var instance = renderer.Instantiate(parent);
        if (skins is [_, ..])
        {
            instance.Skins = skins;
        }
        else
        {
            instance.Skin = skin;
        }

        return (instance, instance.SceneObject.Destroy);
    }
}
