namespace Tolvenmar;

/// <summary>The base of the assets that say how one animation is played.</summary>
public abstract class ScriptableSpineAnimationConfig : ConfigAsset
{
    public abstract string Id { get; }

    public abstract bool IsLoop { get; }

    public abstract int Track { get; }
}

/// <summary>The asset of one playable animation.</summary>
public sealed class ScriptableSpineAnimationConfigImpl(string id, bool isLoop = false, int track = 0)
    : ScriptableSpineAnimationConfig
{
    public override string Id => id;

    public override bool IsLoop => isLoop;

    public override int Track => track;
}
