using Tolvenmar.Engine;

namespace App;

/// <summary>A base value and a factor on it; changes within rounding error are ignored.</summary>
public sealed class UpgradableValue
{
    public float Base
    {
        get;
        set => field = Tolerance.AreEqual(field, value) ? field : value;
    }

    public float Multiplier
    {
        get;
        set => field = Tolerance.AreEqual(field, value) ? field : value;
    }

    public float Value => Base * Multiplier;
}
