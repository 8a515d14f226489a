using FaultHunter;

// Runs the hunts that the arguments name, or all of them. The tests run a short form of each.
if (args is [KilledSaves.VictimCommand, var folder])
{
    KilledSaves.SaveForEver(folder);
}

var hunts = new OrderedDictionary<string, Func<Findings>>
{
    ["play"] = () => Findings.Gather(Enumerable.Range(1, 100), (seed, found) => RandomPlay.Hunt(seed, 10_000, found)),
    ["kills"] = () => Findings.Gather(Enumerable.Range(1, 4), (seed, found) => KilledSaves.Hunt(seed, 50, found)),
    ["saves"] = () => DamagedSaves.Hunt(seed: 1, share: 1),
    ["content"] = () => Findings.Gather(
        DamagedContent.Files,
        (file, found) => DamagedContent.Hunt(
            file, seed: 1, ruins: int.MaxValue, OddValuesFor(file), found, CrossedTextsFor(file))),
    ["surroundings"] = () => Findings.Gather([90f], Surroundings.Hunt),
};

if (!args.All(hunts.ContainsKey))
{
    Console.Error.WriteLine($"Name any of the hunts {string.Join(", ", hunts.Keys)}, or none to run them all.");
    return 2;
}

var faults = 0;
foreach (var name in args.Length > 0 ? args : [.. hunts.Keys])
{
    Console.WriteLine(name);
    var findings = hunts[name]();
    foreach (var (what, amount) in findings.Counts)
    {
        Console.WriteLine($"{amount,10}  {what}");
    }

    findings.Faults.ForEach(fault => Console.WriteLine($"fault: {fault}"));
    faults += findings.Faults.Count;
}

Console.WriteLine($"Faults found: {faults}");
return faults == 0 ? 0 : 1;

// Configuration is edited by hand, and no two of its values are read alike.
static int OddValuesFor(string file) => file.StartsWith("config/", StringComparison.Ordinal) ? 500 : 40;

// Ids and names in the configuration refer to one another, and one that stands where another belongs reads well.
static int CrossedTextsFor(string file) => file.StartsWith("config/", StringComparison.Ordinal) ? 300 : 0;
