using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

/// <summary>A headless host over a content folder that holds only the configuration files a test writes.</summary>
internal sealed class ConfigFolder : IDisposable
{
    private readonly TempFolder _content = new();

    public ConfigFolder(bool isEditor = false) =>
        Host = new HeadlessHost(new HeadlessOptions { ContentFolder = _content.FullName, IsEditor = isEditor });

    public HeadlessHost Host { get; }

    /// <summary>Writes a file such as "services.json" into the "config" folder.</summary>
    public void Write(string name, string json) => _content.Write($"config/{name}", json);

    /// <summary>Starts the services of a locator configuration such as "services.json#services".</summary>
    public IServiceLocator StartServices(string reference) =>
        Host.StartServices([.. ConfigAsset.Load<IServiceLocatorConfig>(reference).Configs]);

    public void Dispose()
    {
        Host.Dispose();
        _content.Dispose();
    }
}
