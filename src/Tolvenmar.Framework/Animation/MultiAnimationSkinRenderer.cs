using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Swaps whole renderers by skin id and forwards to the current one; only the interval carries over.</summary>
public sealed class MultiAnimationSkinRenderer(params ScriptableAnimationSkinConfig[] configs)
    : Component, IAnimationRenderer
{
    private ScriptableAnimationSkinConfig? _skin;
    private IAnimationRenderer? _renderer;
    private Action? _destroyer;
    private float? _updateInterval;
    private bool _initialized;

    /// <summary>What <see cref="SetSkin"/> can be given: the empty id for none, then those of the skins.</summary>
    public IReadOnlyList<string> SkinIdList => ["", .. configs.Select(config => config.Id)];

    /// <summary>Chooses a skin, or none for a null or empty id; choosing none twice gives false.</summary>
    public bool SetSkin(string? id)
    {
        var isNone = string.IsNullOrEmpty(id);
        var skin = isNone ? null : Array.Find(configs, config => config.Id == id);
        if (skin is null && (!isNone || _skin is null))
        {
            return false;
        }

        if (skin != _skin)
        {
            _skin = skin;
            if (_initialized)
            {
                Rebuild();
            }
        }

        return true;
    }

    public void SetDirection(MoveDirection? direction) => _renderer?.SetDirection(direction);

    public bool PlayAnimation(string id, Action? callback) => _renderer?.PlayAnimation(id, callback) ?? false;

    public bool ClearAnimation(string id) => _renderer?.ClearAnimation(id) ?? false;

    public void SetUpdateInterval(float interval)
    {
        _updateInterval = interval;
        _renderer?.SetUpdateInterval(interval);
    }

    public void ProcessUpdate(float delta) => _renderer?.ProcessUpdate(delta);

    protected override void OnCreate()
    {
        Rebuild();
        _initialized = true;
    }

    private void Rebuild()
    {
        _destroyer?.Invoke();
        (_renderer, _destroyer) = _skin?.CreateInstance(Transform) ?? default;
        if (_updateInterval is { } interval)
        {
            _renderer?.SetUpdateInterval(interval);
        }
    }
}
