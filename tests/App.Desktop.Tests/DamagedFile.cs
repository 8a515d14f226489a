/*
 * Writes a damaged copy of one content file into a temporary folder and starts a headless host
 * that reads its content from there, so that tests can see how a reader fails. The damage is done
 * before the host starts, and lasts until Dispose.
 */
using Tolvenmar.Engine;

namespace App.Desktop.Tests;

public enum Damage
{
    Emptied,
    Halved,
    StartOverwritten,
    MiddleOverwritten,
}

/// <summary>A run whose content is one of the game's files, damaged.</summary>
internal sealed class DamagedFile : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HeadlessHost _host;

    public DamagedFile(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(Path.Combine(new HeadlessOptions().ContentFolder, path));
        if (damage is Damage.StartOverwritten or Damage.MiddleOverwritten)
        {
            // The fixed seed gives the same 200 bytes in each run; a file too short to hold them
            // makes AsSpan throw.
            new Random(1).NextBytes(bytes.AsSpan(damage == Damage.StartOverwritten ? 8 : bytes.Length / 2, 200));
        }
        else
        {
            bytes = bytes[..(damage == Damage.Halved ? bytes.Length / 2 : 0)];
        }

        File.WriteAllBytes(_folder.Prepare(path), bytes);
        _host = new HeadlessHost(new HeadlessOptions { ContentFolder = _folder.FullName });
    }

    public static TheoryData<Damage> EveryWay => [.. Enum.GetValues<Damage>()];

    public void Dispose()
    {
        // The host goes before the folder it reads from.
        _host.Dispose();
        _folder.Dispose();
    }
}
