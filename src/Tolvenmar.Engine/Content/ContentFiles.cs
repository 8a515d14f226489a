using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvenmar.Engine;

/// <summary>Reads files by their path within the content folder, such as "config/services.json".</summary>
/// <remarks>Every failure is a <see cref="ContentException"/>.</remarks>
public static class ContentFiles
{
    /// <summary>Strict, so that a slip of the pen in a hand-edited file is an error and not a silent default.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static string FullPath(string path) => Path.Combine(EngineRun.Current.Host.ContentFolder, path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static Stream Open(string path) => Read(path, File.OpenRead);

    public static string ReadText(string path) => Read(path, File.ReadAllText);

    public static byte[] ReadBytes(string path) => Read(path, File.ReadAllBytes);

    public static T ReadJson<T>(string path, JsonSerializerOptions? options = null)
    {
        try
        {
            using var stream = Open(path);
            return JsonSerializer.Deserialize<T>(stream, options ?? JsonOptions) ??
                throw new ContentException(path, "it holds only null");
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, $"line {exception.LineNumber + 1}: {exception.Message}", exception);
        }
    }

    /// <summary>Loads a file once per run; later calls for the same path and type share the result.</summary>
    public static T Cached<T>(string path, Func<string, T> load)
        where T : class
    {
        var loaded = EngineRun.Current.Get<Cache<T>>().Loaded;
        if (!loaded.TryGetValue(path, out var content))
        {
            loaded[path] = content = load(path);
        }

        return content;
    }

    private static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(FullPath(path));
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(path, "the file is missing", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, exception.Message, exception);
        }
    }

    private sealed class Cache<T>
    {
        public Dictionary<string, T> Loaded { get; } = [];
    }
}
