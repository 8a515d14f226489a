namespace TestSupport;

/// <summary>A folder for the files of one test, deleted with all that is in it when disposed.</summary>
internal sealed class TempFolder : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tumblelight-test-");

    public string FullName => _folder.FullName;

    /// <summary>Gives the full path of a file such as "config/items.json", whose folder then exists.</summary>
    public string Prepare(string path)
    {
        var file = new FileInfo(Path.Combine(FullName, path));
        file.Directory!.Create();
        return file.FullName;
    }

    public void Write(string path, string text) => File.WriteAllText(Prepare(path), text);

    public void Dispose() => _folder.Delete(recursive: true);
}
