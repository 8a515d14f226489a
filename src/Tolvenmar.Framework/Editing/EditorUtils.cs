namespace Tolvenmar;

/// <summary>Look-ups that only an editor can answer. In the built game each of them gives nothing.</summary>
public static class EditorUtils
{
    public static T? LoadAsset<T>(string id)
        where T : class => null;

    public static T? LoadAssetAtPath<T>(string path)
        where T : class => null;

    public static Task<T?> PlayScene<T>(string scenePath)
        where T : class => Task.FromResult<T?>(null);
}
