/*
 * Streams samples as raw 16-bit audio into the standard input of an oggenc process, then waits for
 * it to finish. Failure to start and a non-zero exit code both become an IOException, which
 * Program reports for that score alone.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace ScoreRenderer;

/// <summary>Writes Ogg Vorbis files through the <c>oggenc</c> command.</summary>
internal static class OggEncoder
{
    /// <param name="quality">From 0 to 10.</param>
    public static void Write(Stereo sound, string path, int quality)
    {
        // A fixed serial number makes the same samples give the same file.
        using var encoder = Start(
            "--quiet", "--raw", $"--raw-rate={Signal.Rate}", "--serial=1",
            $"--quality={quality}", $"--output={path}", "-");
        // Disposing the writer flushes the buffer and closes the pipe. This must happen before the
        // wait below, as oggenc reads until its input ends.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < sound.Length; i++)
            {
                // Left precedes right in each frame. Samples must lie within -1 to 1, where 1
                // becomes 32767, because the cast does not clamp.
                input.Write((short)Math.Round(sound.Left[i] * short.MaxValue));
                input.Write((short)Math.Round(sound.Right[i] * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"{path}: oggenc failed with code {encoder.ExitCode}.");
        }
    }

    private static Process Start(params string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("Cannot start oggenc: install vorbis-tools.", error);
        }
    }
}
