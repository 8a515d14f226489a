namespace Tolvenmar.Engine.Tests;

public sealed class FolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_copy_over_the_same_folder_is_refused_until_the_first_quits(bool canBeWritten)
    {
        var options = new HeadlessOptions { DataFolder = canBeWritten ? _folder.FullName : UnwritableFolder() };

        using (new HeadlessHost(options))
        {
            Assert.IsType<AlreadyRunningException>(BootOnAnotherThread(options));
        }

        Assert.Null(BootOnAnotherThread(options));
    }

    /// <summary>Gives a folder in the way of which stands a file, which stops even a user who may write anywhere.</summary>
    private string UnwritableFolder()
    {
        var blocker = _folder.Prepare("blocker");
        File.WriteAllText(blocker, "");
        return Path.Combine(blocker, "data");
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
