namespace Benchmarks;

/// <summary>One line of the table of results, which prints as Markdown.</summary>
internal sealed record Row(string What, string Game, string Floor, string Target, bool Holds)
{
    public const string Heading = "| what | game | floor | target | holds |\n|---|---|---|---|---|";

    /// <summary>A frame at 60 frames a second, in milliseconds.</summary>
    public const double FrameTime = 1000.0 / 60;

    /// <summary>The bytes that a frame of play may allocate on average.</summary>
    public const double Allocation = 256;

    public static Row Ratio(string what, double game, double floor, string unit, double most) => new(
        what, $"{Show(game, unit)} ({game / floor:0.00} x)", Show(floor, unit), $"{most} x", game <= floor * most);

    public static Row Limit(string what, double game, string unit, double most) =>
        new(what, Show(game, unit), Floor: "", Show(most, unit), game <= most);

    public override string ToString() => $"| {What} | {Game} | {Floor} | {Target} | {(Holds ? "yes" : "**no**")} |";

    private static string Show(double value, string unit) => value < 100 ? $"{value:0.#} {unit}" : $"{value:0} {unit}";
}
