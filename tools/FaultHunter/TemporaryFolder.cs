namespace FaultHunter;

/// <summary>An empty folder that is deleted with all that it then holds.</summary>
public sealed class TemporaryFolder(string prefix = "faults-") : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    public void CopyFrom(string source)
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(System.IO.Path.Combine(Path, System.IO.Path.GetRelativePath(source, file)));
            copy.Directory!.Create();
            try
            {
                File.Copy(file, copy.FullName);
            }
            catch (FileNotFoundException)
            {
                // A test may remove a level of its own from the content folder while another copies it.
            }
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
