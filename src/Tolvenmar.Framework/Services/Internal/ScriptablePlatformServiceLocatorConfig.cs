/*
 * Reads the device's platform on each access to Configs and hands on the list of the matching
 * configuration. Android and iOS use their own if it was given, and otherwise the default.
 */
using Tolvenmar.StandIns;

namespace Tolvenmar.Internal;

/// <summary>Chooses among locator configurations by the platform that the game runs on.</summary>
internal sealed class ScriptablePlatformServiceLocatorConfig(
    ScriptableServiceLocatorConfig? defaultConfig = null,
    ScriptableServiceLocatorConfig? androidConfig = null,
    ScriptableServiceLocatorConfig? iosConfig = null) : ScriptableServiceLocatorConfig
{
    public override IReadOnlyList<IServiceConfig> Configs
    {
        get
        {
            var platform = Device.Current.Platform;
            var config = platform switch
            {
                DevicePlatform.Android => androidConfig,
                DevicePlatform.Ios => iosConfig,
                _ => null,
            };
            // A platform's configuration replaces the default whole; the two lists are not merged.
            return (config ?? defaultConfig)?.Configs
                ?? throw new InvalidOperationException($"No services are configured for the platform {platform}");
        }
    }
}
