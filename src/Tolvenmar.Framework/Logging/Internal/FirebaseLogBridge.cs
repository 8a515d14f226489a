using Tolvenmar.StandIns;

namespace Tolvenmar.Internal;

/// <summary>Writes lines to the log that goes with crash reports.</summary>
internal sealed class FirebaseLogBridge : ILogBridge
{
    public async Task<bool> Initialize()
    {
        var isAvailable = await FirebaseInitializer.Initialize();
        FirebaseCrashReports.Current.TreatsUncaughtErrorsAsFatal = true;
        return isAvailable;
    }

    public void Log(string line) => FirebaseCrashReports.Current.Log(line);
}
