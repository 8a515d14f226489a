/*
 * Follows the coin balance in the store: each change starts a tween from the number now shown to
 * the new balance. Both the tween and the Amount setter write through Show, which skips a number
 * already on the label. The observer lasts from OnCreate until OnDestroy disposes its handle.
 */
using Tolvenmar;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App;

/// <summary>The coin counter, which counts its way to each new balance and can open the coin shop.</summary>
internal sealed class GoldBar(Label amountText) : Component
{
    private const float CountDuration = 1;

    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly IDialogManager _dialogManager = null!;
    [Inject] private readonly IStoreManager _storeManager = null!;

    private readonly ObserverHandle _handle = new();
    /// <summary>
    /// Null until a number is shown, which lets OnCreate keep an amount set earlier instead of
    /// reading the balance.
    /// </summary>
    private int? _amount;
    private Tween? _tween;

    /// <summary>The number shown; setting it ends a count, which would otherwise write over it.</summary>
    public int Amount
    {
        get => _amount ?? 0;
        set
        {
            _tween?.Kill();
            Show(value);
        }
    }

    public void OnShopButtonPressed()
    {
        ButtonPress.Report();
        _dialogManager.CreateDialog<ShopDialog>().Show().Forget();
    }

    public void OnPlusButtonPressed()
    {
        _audioManager.PlaySound(Audio.Button);
        OnShopButtonPressed();
    }

    protected override void OnCreate()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        _handle.AddObserver(_storeManager, new StoreManagerObserver { OnItemBalanceChanged = OnBalanceChanged });
        Show(_amount ?? _storeManager.GetBalance(ItemIds.Coin));
    }

    protected override void OnDestroy() => _handle.Dispose();

    private void OnBalanceChanged(IStoreItem item, int balance, int delta)
    {
        if (item.Id == ItemIds.Coin)
        {
            // Two counts at once would overwrite each other; the new one goes on from the number
            // reached.
            _tween?.Kill();
            // Writes through Show, because the Amount setter would kill this very tween at its
            // first step.
            _tween = Tween.To(SceneObject, () => Amount, Show, balance, CountDuration, Lerp);
        }

        static int Lerp(int from, int to, float progress) => (int)Math.Round(double.Lerp(from, to, progress));
    }

    private void Show(int amount)
    {
        if (amount != _amount)
        {
            _amount = amount;
            amountText.Text = Invariant($"{amount}");
        }
    }
}
