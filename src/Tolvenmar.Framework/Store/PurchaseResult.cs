namespace Tolvenmar;

/// <summary>The answer to buying, equipping or upgrading. A refusal carries a message for the player.</summary>
public readonly record struct PurchaseResult(bool Ok, string? Message)
{
    public static PurchaseResult Success => new(true, null);

    public static PurchaseResult Refusal(string message) => new(false, message);
}
