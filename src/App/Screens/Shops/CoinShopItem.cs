using App;
using Tolvenmar;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace Vardo;

/// <summary>One entry of the coin shop: an icon, an amount, and the layer that says how it is paid for.</summary>
internal sealed class CoinShopItem(
    IReadOnlyList<CoinShopItem.TypeAndLayer> typeAndLayers,
    IReadOnlyList<SceneObject> icons,
    Label amountText,
    IReadOnlyList<Label> costTexts) : Component
{
    [Inject] private readonly IAudioManager _audioManager = null!;

    /// <summary>The ways of paying for an entry.</summary>
    public enum LayerType
    {
        Money,
        Coins,
        WatchAds,
    }

    public Action? PressedCallback { get; set; }

    public LayerType Type
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The one icon that is shown; an index outside the icons gives the nearest.</summary>
    public int IconIndex
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, icons.Count - 1));
    }

    public int Amount
    {
        get;
        set => Change(ref field, value);
    }

    public string Cost
    {
        get;
        set => Change(ref field, value);
    } = "";

    public void OnPressed()
    {
        _audioManager.PlaySound(Audio.Button);
        PressedCallback?.Invoke();
    }

    protected override void OnCreate()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        Redraw();
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Redraw();
    }

    private void Redraw()
    {
        foreach (var row in typeAndLayers)
        {
            row.Layer.IsActive = row.Type == Type;
        }

        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].IsActive = i == IconIndex;
        }

        amountText.Text = Amount == 0 ? "" : Invariant($"x{Amount}");
        foreach (var costText in costTexts)
        {
            costText.Text = Cost;
        }
    }

    /// <summary>A layer, and the type for which it is shown.</summary>
    public sealed record TypeAndLayer(LayerType Type, SceneObject Layer);
}
