namespace Tolvenmar;

/// <summary>Something animated, whose skins and animations go by ids; an unknown id gives false.</summary>
public interface IAnimationRenderer : IAnimationUpdater
{
    bool SetSkin(string? id);

    /// <summary>Faces left or right; any other direction changes nothing.</summary>
    void SetDirection(MoveDirection? direction);

    /// <param name="callback">Is called at the animation's end, or at the end of each of its loops.</param>
    bool PlayAnimation(string id, Action? callback);

    bool ClearAnimation(string id);
}
