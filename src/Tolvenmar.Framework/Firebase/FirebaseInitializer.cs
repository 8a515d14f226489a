using Tolvenmar.Engine;
using Tolvenmar.StandIns;

namespace Tolvenmar;

/// <summary>The one check, shared by every Firebase bridge, of whether Firebase can run on this device.</summary>
public static class FirebaseInitializer
{
    /// <summary>Tells whether Firebase can be used. The first call of a run asks; any error counts as no.</summary>
    public static Task<bool> Initialize() => EngineRun.Current.Get<SharedCheck>().Answer.Task;

    private static async Task<bool> Check()
    {
        try
        {
            return await FirebaseApp.Current.CheckAndFixDependenciesAsync() == DependencyStatus.Available;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private sealed class SharedCheck
    {
        public LazyTask<bool> Answer { get; } = new(Check);
    }
}
