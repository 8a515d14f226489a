using System.Diagnostics;
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>The first two stages of a start-up: building the services, and initialising them.</summary>
internal static class ServiceStartup
{
    /// <summary>Builds in waves, each of the configurations whose needs the waves before it have met.</summary>
    public static List<IServiceInitializer> Build(IEnumerable<IServiceConfig> configs)
    {
        var pending = configs.Distinct().ToList();
        var instances = new Dictionary<Type, object>();
        var initializers = new List<IServiceInitializer>();
        while (pending.FindAll(config => config.DependentServices.All(instances.ContainsKey)) is [_, ..] wave)
        {
            foreach (var config in wave)
            {
                pending.Remove(config);
                object[] services = [.. config.DependentServices.Select(type => instances[type])];
                var initializer = config.CreateInitializer(services);
                initializers.Add(initializer);
                instances[config.Service] = initializer.Instance;
            }
        }

        if (pending.Count > 0)
        {
            var names = string.Join(' ', pending.Select(config => config.Service.FullName));
            throw new InvalidOperationException($"Failed to initialize service: {names}");
        }

        return initializers;
    }

    /// <summary>Starts every initialisation at once, and fails as soon as one of them does.</summary>
    public static async Task Initialize(IEnumerable<IServiceInitializer> initializers)
    {
        var stopwatch = Stopwatch.StartNew();
        var running = initializers.Select(Run).ToList();
        while (running.Count > 0)
        {
            var ended = await Task.WhenAny(running);
            running.Remove(ended);
            await ended;
        }

        Report("Initialize all services");

        async Task Run(IServiceInitializer initializer)
        {
            await initializer.Initialize();
            Report($"Initialize {initializer.Instance.GetType().FullName}");
        }

        void Report(string message) => Log.Info($"{message}: {stopwatch.ElapsedMilliseconds}ms");
    }
}
