namespace FaultHunter;

/// <summary>What a hunt came across: its faults, and counts that show how much ground it covered.</summary>
public sealed class Findings
{
    public List<string> Faults { get; } = [];

    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    /// <summary>Hunts once for each case, side by side, and adds up what is found.</summary>
    public static Findings Gather<T>(IEnumerable<T> cases, Action<T, Findings> hunt)
    {
        var parts = cases.Select(item => (Case: item, Findings: new Findings())).ToList();
        Parallel.ForEach(parts, part => hunt(part.Case, part.Findings));

        var total = new Findings();
        foreach (var (item, part) in parts)
        {
            total.Faults.AddRange(part.Faults.Select(fault => $"{item}: {fault}"));
            foreach (var (what, amount) in part.Counts)
            {
                total.Count(what, amount);
            }
        }

        return total;
    }

    public void Count(string what, int amount = 1) => Counts[what] = Counts.GetValueOrDefault(what) + amount;

    /// <summary>Notes a fault unless <paramref name="holds"/>.</summary>
    public void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            Faults.Add(otherwise);
        }
    }
}
