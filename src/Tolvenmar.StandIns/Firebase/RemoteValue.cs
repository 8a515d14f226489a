using System.Globalization;

namespace Tolvenmar.StandIns;

/// <summary>A remote value and its readings; a text that is not of the kind asked for reads as false or zero.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool AsBoolean => Text == "1" || Text.Equals("true", StringComparison.OrdinalIgnoreCase);

    public long AsLong => long.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public double AsDouble =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
