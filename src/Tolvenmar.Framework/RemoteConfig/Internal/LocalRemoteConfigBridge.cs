using System.Globalization;

namespace Tolvenmar.Internal;

/// <summary>Reads from the defaults. A text serves as any kind of value; other values only as their own.</summary>
internal sealed class LocalRemoteConfigBridge(IReadOnlyDictionary<string, object?> defaults) : IRemoteConfigBridge
{
    public Task<bool> Initialize() => Task.FromResult(true);

    public bool GetBool(string key) => defaults[key] switch
    {
        string text => text.Equals("true", StringComparison.OrdinalIgnoreCase),
        bool flag => flag,
        int number => number == 1,
        long number => number == 1,
        _ => throw new InvalidCastException(key),
    };

    public long GetLong(string key) => defaults[key] switch
    {
        string text => long.Parse(text, CultureInfo.InvariantCulture),
        int number => number,
        long number => number,
        _ => throw new InvalidCastException(key),
    };

    public double GetDouble(string key) => defaults[key] switch
    {
        string text => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
        float number => number,
        double number => number,
        _ => throw new InvalidCastException(key),
    };

    public string GetString(string key) => defaults[key] switch
    {
        string text => text,
        IFormattable number and (int or long or float or double) => number.ToString(null, CultureInfo.InvariantCulture),
        _ => throw new InvalidCastException(key),
    };
}
