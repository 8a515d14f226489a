using Tolvenmar.Engine;

namespace LevelProver;

/// <summary>One press of the jump button, by the character's x when it goes down and when it comes up.</summary>
public readonly record struct Press(float Down, float Up);

/// <summary>The presses that take the character through a level.</summary>
public sealed record StoredRun(IReadOnlyList<Press> Presses)
{
    public static StoredRun NeverPressing { get; } = new([]);

    public static StoredRun AlwaysHolding { get; } = new([new Press(float.MinValue, float.MaxValue)]);

    /// <summary>Reads the run that lies beside a map.</summary>
    public static StoredRun Load(string mapPath) =>
        new(ContentFiles.ReadJson<Press[]>(Path.ChangeExtension(mapPath, ".run.json")));

    public bool IsDownAt(float x)
    {
        for (var i = 0; i < Presses.Count; i++)
        {
            if (Presses[i].Down <= x && x < Presses[i].Up)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Gives the same run with one press moved along by <paramref name="cells"/>.</summary>
    public StoredRun Shifted(int index, float cells) =>
        new([.. Presses.Select((press, i) => i == index ? new Press(press.Down + cells, press.Up + cells) : press)]);
}
