/*
 * Checks on Linux how BundledLibrary picks a native library: it tries its candidates in order,
 * returns the first handle that loads, and otherwise gives zero with the reasons. The last test
 * passes those reasons to NoSdlException and checks the message the player reads. On other systems
 * the tests return at once and count as passed.
 */
namespace App.Desktop.Tests;

public sealed class BundledLibraryTests
{
    /// <summary>
    /// Stands in the place of the system's library where that one must not load, so that success
    /// can come only from the other candidate.
    /// </summary>
    private const string Missing = "libtumblelight-missing.so.0";

    [Fact]
    public void The_games_own_copy_is_found_where_the_runtime_keeps_the_natives_of_a_build()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // A build keeps it under runtimes/, and the system has none by this name.
        Assert.NotEqual(0, BundledLibrary.TryLoad("libSDL2-2.0.so.0", Missing, out var reasons));
        Assert.Equal("", reasons);
    }

    [Theory]
    [InlineData("libm.so.6", true)]
    [InlineData(Missing, false)]
    public void A_copy_that_cannot_load_gives_way_to_the_systems_library(string systemName, bool isLoaded)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // A copy built for another C library fails in the loader as a file that is no library does.
        using var folder = new TempFolder();
        folder.Write("libSDL2-2.0.so.0", "not a library");
        // The broken copy comes first, so a handle can come only from the system's name. The C
        // maths library serves as one that loads.
        var handle = BundledLibrary.TryLoad([folder.Prepare("libSDL2-2.0.so.0"), systemName], out var reasons);

        Assert.Equal(isLoaded, handle != 0);
        // The reasons are empty after a success, even though the first candidate failed.
        Assert.Equal(isLoaded, reasons == "");
    }

    [Fact]
    public void Without_any_copy_the_player_is_told_in_one_line_why_each_failed_and_what_to_install()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var folder = new TempFolder();
        // An empty file fails otherwise than a missing one, so the message must hold two different
        // reasons, each behind its own candidate's name.
        folder.Write("libSDL2-2.0.so.0", "");
        var copy = folder.Prepare("libSDL2-2.0.so.0");
        _ = BundledLibrary.TryLoad([copy, Missing], out var reasons);
        var message = new NoSdlException(reasons).Message;

        Assert.DoesNotContain('\n', message);
        Assert.StartsWith("Tumblelight needs the SDL 2 library, and could not load it: ", message);
        Assert.Contains($"{copy}: file too short", message);
        Assert.Contains($"{Missing}: cannot open shared object file", message);
        Assert.EndsWith("(libsdl2-2.0-0 on Debian and Ubuntu, SDL2 on Fedora and RHEL).", message);
    }
}
