/*
 * Plays configured animations on one skeleton and keeps it in the chosen skin or mix. Skins and an
 * update interval may be set before OnCreate, which applies what was stored; from then on a change
 * takes effect at once. Animation ids are resolved through FindConfig to a track, a name and a
 * loop flag. Timed updates pass to a SpineAnimationUpdater, which advances the skeleton by hand
 * once an interval is set.
 */
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Plays a skeleton's animations by configured ids, in one skin or a mix of several.</summary>
public sealed class SpineAnimationRenderer(SkeletonRenderer animation, params SpineAnimationRenderer.Config[] configs)
    : Component, IAnimationRenderer
{
    private const string MixedSkinName = "_mixed-skin";

    /// <summary>
    /// Null until OnCreate, so ChangeSkin also reads it as the sign that a skin can be applied.
    /// </summary>
    private SpineAnimationUpdater? _updater;
    private float? _interval;

    /// <summary>The name of the one skin to wear.</summary>
    public string? Skin
    {
        get;
        set => ChangeSkin(ref field, value);
    }

    /// <summary>The names of skins to wear together; if there are any, they win over <see cref="Skin"/>.</summary>
    public IReadOnlyList<string>? Skins
    {
        get;
        set => ChangeSkin(ref field, value);
    }

    public IEnumerable<string> AvailableSkins => animation.Data.Skins.Keys;

    public IEnumerable<string> AvailableAnimations => animation.Data.Animations.Keys;

    /// <summary>Refuses every id: skins are chosen here by <see cref="Skin"/> and <see cref="Skins"/>.</summary>
    public bool SetSkin(string? id) => false;

    /// <summary>
    /// Taking the absolute value first makes repeated calls harmless: a scale of 0.5 becomes -0.5
    /// for Left, stays there on a second Left, and returns to 0.5 for Right.
    /// </summary>
    public void SetDirection(MoveDirection? direction) => animation.ScaleX = direction switch
    {
        MoveDirection.Left => -MathF.Abs(animation.ScaleX),
        MoveDirection.Right => MathF.Abs(animation.ScaleX),
        _ => animation.ScaleX,
    };

    public bool PlayAnimation(string id, Action? callback)
    {
        if (FindConfig(id) is not var (config, name))
        {
            return false;
        }

        animation.Play(config.Track, name, config.IsLoop, callback);
        return true;
    }

    public bool ClearAnimation(string id)
    {
        if (FindConfig(id) is not var (config, _))
        {
            return false;
        }

        // The track is cleared, not the named animation, so ids that share a track clear each
        // other.
        animation.ClearTrack(config.Track);
        return true;
    }

    public void SetUpdateInterval(float interval)
    {
        _interval = interval;
        _updater?.SetUpdateInterval(interval);
    }

    public void ProcessUpdate(float delta) => _updater?.ProcessUpdate(delta);

    protected override void OnCreate()
    {
        // An unknown name is dropped while _updater is still null, so the setter only stores the
        // null and ApplySkin does not throw for it.
        if (Skin is not null && !animation.Data.Skins.ContainsKey(Skin))
        {
            Skin = null;
        }

        ApplySkin();
        _updater = new SpineAnimationUpdater(animation);
        if (_interval is { } interval)
        {
            _updater.SetUpdateInterval(interval);
        }
    }

    private Config? FindConfig(string id) => Array.Find(configs, config => config.Settings.Id == id);

    /// <summary>
    /// Texts are compared by content but arrays by reference: a new array with the same names is
    /// applied again, while the same array with altered contents is ignored. The choice is stored
    /// first because ApplySkin reads it back through the properties.
    /// </summary>
    private void ChangeSkin<T>(ref T choice, T value)
    {
        if (!Equals(choice, value))
        {
            choice = value;
            if (_updater is not null)
            {
                ApplySkin();
            }
        }
    }

    private void ApplySkin()
    {
        var known = animation.Data.Skins;
        if (Skins is [_, ..])
        {
            var mixed = new Skin(MixedSkinName);
            // Unknown names are skipped in a mix, whereas an unknown single skin throws below.
            // With neither choice set, the skeleton keeps the skin it has.
            foreach (var name in Skins.Where(known.ContainsKey))
            {
                mixed.Add(known[name]);
            }

            animation.Skin = mixed;
        }
        else if (Skin is not null)
        {
            animation.Skin = known.GetValueOrDefault(Skin) ?? throw new ArgumentNullException($"Invalid skin: {Skin}");
        }
    }

    /// <summary>Ties a playable animation to its name in the skeleton.</summary>
    public sealed record Config(ScriptableSpineAnimationConfig Settings, string Animation);
}
