using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>The base of the configurations that build an <see cref="IAudioManager"/>.</summary>
internal abstract class ScriptableAudioManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(IAudioManager);
}

/// <summary>Builds the audio service from a table of clips, keyed by the enumeration of its first entry.</summary>
/// <remarks>A value of that enumeration without an entry gets one without a clip; other ids are dropped.</remarks>
internal sealed class ScriptableAudioManagerConfigImpl(
    ScriptableAudioManagerConfigImpl.AudioEntry[] entries, string dataKey = "audio")
    : ScriptableAudioManagerConfig, IAudioManagerConfig
{
    public string DataKey => dataKey;

    public IReadOnlyDictionary<Enum, IAudioInfo> Infos => Ids.ToDictionary(
        id => id, IAudioInfo (id) => Array.Find(entries, entry => entry.Id.Equals(id)) ?? new AudioEntry(id));

    public override IReadOnlyList<Type> DependentServices => [typeof(IDataManager)];

    private IEnumerable<Enum> Ids => entries is [var first, ..] ? Enum.GetValues(first.Id.GetType()).Cast<Enum>() : [];

    public override IServiceInitializer CreateInitializer(IReadOnlyList<object> services)
    {
        var manager = new AudioManager((IDataManager)services[0], this);
        return new ServiceInitializer(manager, manager.Initialize);
    }

    /// <summary>One row of the table.</summary>
    internal sealed record AudioEntry(Enum Id, AudioClip? Clip = null, float Volume = 1, float LockDuration = 0)
        : IAudioInfo
    {
        public Task<AudioClip?> Load() => Task.FromResult(Clip);

        public Enum? GenerateId() => null;
    }
}
