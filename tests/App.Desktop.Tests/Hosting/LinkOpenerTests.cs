using Tolvenmar.Engine;

namespace App.Desktop.Tests;

public sealed class LinkOpenerTests
{
    private static readonly Uri Mail = new("mailto:feedback@example.com?subject=Tumblelight&body=Hi");

    [Theory]
    [InlineData(null, false)]
    [InlineData("exit 3", false)]
    [InlineData("exit 0", true)]
    public void A_link_counts_as_opened_only_if_the_opener_is_there_and_succeeds(string? opener, bool isOpened)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // An opener of the test's own, so that nothing else in the process finds its programs elsewhere.
        using var folder = new TempFolder();
        var program = folder.Prepare("xdg-open");
        if (opener is not null)
        {
            File.WriteAllText(program, $"#!/bin/sh\n{opener}\n");
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        using var headless = new HeadlessHost();
        var opening = new LinkOpener(program).Open(Mail);

        // The answer comes back in a frame, and the opener takes real time.
        for (var deadline = DateTime.UtcNow.AddSeconds(10); !opening.IsCompleted && DateTime.UtcNow < deadline;)
        {
            headless.Step();
            Thread.Sleep(5);
        }

        Assert.True(opening.IsCompleted);
        Assert.Equal(isOpened, headless.Await(opening));
        Assert.Equal(!isOpened, headless.Lines.Any(line => line.Level == LogLevel.Warning));
    }
}
