/*
 * Keeps two numbers: Balance, the target, and DisplayBalance, the number on show. A new model's
 * balance is shown at once, while later changes arrive through the observer and are counted
 * towards by a tween. Both ways pass through SetBalance and end in Display, which writes the text.
 */
using System.Globalization;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Shows a store item's balance, and counts up or down to each new one.</summary>
public sealed class StoreItemBalanceView : AbstractItemView<IStoreItem>, IStoreItemBalanceView
{
    /// <summary>
    /// Rounds the fractions that a running count passes through: 12.4 reads "12".
    /// </summary>
    private const string WholeNumberFormat = "{0:0}";

    private Config? _config;
    private string _format = "";
    private Tween? _tween;

    public IReadOnlyList<Config> Configs { private get; init; } = [];

    public required Image Icon { private get; init; }

    public required Label BalanceText { private get; init; }

    public bool IsAutoSyncBalance { get; set; } = true;

    public float AnimationDuration { get; set; }

    public float DisplayBalance { get; private set; }

    public int Balance { get; private set; }

    public void SetBalance(int balance, bool animating)
    {
        Balance = balance;
        // The old count must stop first, or it would go on writing its own numbers over the new
        // one.
        _tween?.Kill();
        if (animating && AnimationDuration > 0)
        {
            _tween = Tween.To(SceneObject, () => DisplayBalance, Display, balance, AnimationDuration);
        }
        else
        {
            Display(balance);
        }
    }

    public void SetFormat(string format)
    {
        _format = format;
        // Rewrites the number on show, not the target, so a running count goes on in the new
        // format.
        Display(DisplayBalance);
    }

    protected override void UpdateModel(IStoreItem? model)
    {
        if (model is null)
        {
            Icon.Sprite = null;
        }
        else
        {
            Handle.AddObserver(model, new StoreItemObserver
            {
                OnBalanceChanged = (balance, _) => Sync(balance, animating: true),
            });
            // Must be set before Sync, because Display takes the configured format from it.
            _config = Configs.FirstOrDefault(config => config.Item.Id == model.Id);
            Icon.Sprite = _config?.Sprite ?? Icon.Sprite;
        }

        Sync(model?.Balance ?? 0, animating: false);
    }

    private void Sync(int balance, bool animating)
    {
        if (IsAutoSyncBalance)
        {
            SetBalance(balance, animating);
        }
    }

    private void Display(float balance)
    {
        DisplayBalance = balance;
        // The format from SetFormat wins over the configured one, and an empty one falls through
        // to the next.
        var format = (_format, _config?.BalanceFormat) switch
        {
            ([_, ..] own, _) => own,
            (_, [_, ..] configured) => configured,
            _ => WholeNumberFormat,
        };
        BalanceText.Text = string.Format(CultureInfo.InvariantCulture, format, balance);
    }

    /// <summary>How the counter looks while it shows <paramref name="Item"/>.</summary>
    public sealed record Config(ScriptableStoreItemConfig Item, Sprite? Sprite = null, string BalanceFormat = "");
}
