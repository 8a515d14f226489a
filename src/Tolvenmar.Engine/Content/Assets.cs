namespace Tolvenmar.Engine;

/// <summary>The assets that are written in code, templates above all, stored under the paths that load them.</summary>
public static class Assets
{
    private static Dictionary<string, object> ByPath => EngineRun.Current.Get<Registry>().ByPath;

    public static void Register(string path, object asset) => ByPath.Add(path, asset);

    /// <summary>
    /// Finds the asset at <paramref name="path"/>, if there is one and it is a <typeparamref name="T"/>.
    /// </summary>
    public static T? Find<T>(string path)
        where T : class =>
        ByPath.GetValueOrDefault(path) as T;

    /// <summary>Gives the asset at <paramref name="path"/>, which must exist.</summary>
    public static T Load<T>(string path)
        where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"No asset of the requested type is stored at {path}");

    private sealed class Registry
    {
        public Dictionary<string, object> ByPath { get; } = [];
    }
}
