namespace Tolvenmar.Engine.Tests;

public sealed class FolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_copy_is_refused_even_where_the_data_folder_cannot_be_written()
    {
        // A file in the way of the folder stops even a user who may write anywhere.
        var blocker = _folder.Prepare("blocker");
        File.WriteAllText(blocker, "");
        var options = new HeadlessOptions { DataFolder = Path.Combine(blocker, "data") };

        using (new HeadlessHost(options))
        {
            Assert.IsType<AlreadyRunningException>(BootOnAnotherThread(options));
        }

        Assert.Null(BootOnAnotherThread(options));
    }

    /// <summary>Boots and quits a run on a thread of its own, and gives what that threw.</summary>
    private static Exception? BootOnAnotherThread(HeadlessOptions options)
    {
        Exception? failure = null;
        var thread = new Thread(() => failure = Record.Exception(() => new HeadlessHost(options).Dispose()));
        thread.Start();
        thread.Join();
        return failure;
    }
}
