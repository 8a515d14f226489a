/*
 * Plays clips by enumeration id through two players, one for music and one for sounds. Initialize
 * hands out the task of Start, which creates the players, loads the saved settings and then the
 * clips; play requests made before the players exist do nothing. Changes to the saved settings go
 * through Change, which stores them and updates both players. Play turns an id into a clip, going
 * round again when the id stands for a group.
 */
using System.Text.Json.Serialization;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>The audio service: a looping music player and a one-shot sound player that outlive every scene.</summary>
public sealed class AudioManager : IAudioManager
{
    private readonly IDataManager _dataManager;
    private readonly string _dataKey;
    private readonly IReadOnlyDictionary<Enum, IAudioInfo> _infos;
    private readonly Dictionary<Enum, AudioClip> _clips = [];
    /// <summary>
    /// Ids whose lock time is still running, shared by music and sounds; Play skips them.
    /// </summary>
    private readonly HashSet<Enum> _locked = [];
    private readonly LazyTask _initializer;
    private AudioPlayer? _musicPlayer;
    private AudioPlayer? _soundPlayer;
    private Data _data = new() { IsMusicEnabled = true, IsSoundEnabled = true, MusicVolume = 1, SoundVolume = 1 };
    /// <summary>
    /// The piece asked for last. It survives StopMusic, so a null id can start it again. For a
    /// group it ends up as the id that was drawn, because Play calls PlayMusic once more with that
    /// id.
    /// </summary>
    private Enum? _music;

    public AudioManager(IDataManager dataManager, IAudioManagerConfig config)
        : this(dataManager, config.DataKey, config.Infos)
    {
    }

    public AudioManager(IDataManager dataManager, string dataKey, IReadOnlyDictionary<Enum, IAudioInfo> infos)
    {
        _dataManager = dataManager;
        _dataKey = dataKey;
        _infos = infos;
        _initializer = new LazyTask(Start);
    }

    public bool IsMuted
    {
        get;
        set
        {
            // Bypasses Change because muting is not part of the saved data.
            if (field != value)
            {
                field = value;
                UpdatePlayers();
            }
        }
    }

    public bool IsMusicEnabled
    {
        get => _data.IsMusicEnabled;
        set => Change(_data with { IsMusicEnabled = value });
    }

    public bool IsSoundEnabled
    {
        get => _data.IsSoundEnabled;
        set => Change(_data with { IsSoundEnabled = value });
    }

    public float MusicVolume
    {
        get => _data.MusicVolume;
        // A volume within tolerance passes the unchanged record, so Change neither saves nor
        // updates anything.
        set => Change(Tolerance.AreEqual(MusicVolume, value) ? _data : _data with { MusicVolume = value });
    }

    public float SoundVolume
    {
        get => _data.SoundVolume;
        set => Change(Tolerance.AreEqual(SoundVolume, value) ? _data : _data with { SoundVolume = value });
    }

    public Task Initialize() => _initializer.Task;

    public void PlayMusic(Enum? id, float volume)
    {
        if (_musicPlayer is not null && (_music = id ?? _music) is not null)
        {
            Play(_music, volume, PlayMusic, _musicPlayer.PlayMusic);
        }
    }

    public void StopMusic() => _musicPlayer?.Stop();

    public void PlaySound(Enum id, float volume)
    {
        if (_soundPlayer is not null)
        {
            Play(id, volume, PlaySound, _soundPlayer.PlaySound);
        }
    }

    private static AudioPlayer CreatePlayer(bool isLoop)
    {
        var player = Assets.Load<Template<AudioPlayer>>(FrameworkAssets.AudioPlayerPath).Instantiate();
        player.IsLoop = isLoop;
        Scene.KeepAcrossLoads(player.SceneObject);
        return player;
    }

    private async Task Start()
    {
        await _dataManager.Initialize();
        _musicPlayer = CreatePlayer(isLoop: true);
        _soundPlayer = CreatePlayer(isLoop: false);
        _data = _dataManager.Load(_dataKey, _data);
        IsMuted = false;
        // Needed even after the line above, which updates the players only if the service was
        // muted; the loaded settings have not reached them yet.
        UpdatePlayers();
        // The clips load side by side. If one fails, this task fails too, but only after the
        // others have finished.
        await Task.WhenAll(_infos.Select(pair => LoadClip(pair.Key, pair.Value)));
    }

    private async Task LoadClip(Enum id, IAudioInfo info)
    {
        // Groups and entries without a clip give null and get no place in _clips.
        if (await info.Load() is { } clip)
        {
            _clips.Add(id, clip);
        }
    }

    private void Change(Data data)
    {
        // Records compare by their members, so setting a value that is already in force writes
        // nothing.
        if (data != _data)
        {
            _data = data;
            _dataManager.Set(_dataKey, data);
            UpdatePlayers();
        }
    }

    private void UpdatePlayers()
    {
        _musicPlayer?.IsMuted = IsMuted || !IsMusicEnabled;
        _musicPlayer?.Volume = MusicVolume;
        _soundPlayer?.IsMuted = IsMuted || !IsSoundEnabled;
        _soundPlayer?.Volume = SoundVolume;
        // Muting only silences sounds that are under way; switching sound off ends them, so they
        // cannot be heard again when it is switched back on.
        if (!IsSoundEnabled)
        {
            _soundPlayer?.Stop();
        }
    }

    /// <summary>
    /// Volumes multiply along the way: a group of volume 0.5 played at 1 calls playId with 0.5, and
    /// a drawn clip of volume 0.8 then plays at 0.4. An id without an entry throws.
    /// </summary>
    private void Play(Enum id, float volume, Action<Enum, float> playId, Action<AudioClip, float> playClip)
    {
        var info = _infos[id];
        if (_locked.Contains(id))
        {
            return;
        }

        if (info.GenerateId() is { } generated)
        {
            playId(generated, info.Volume * volume);
            return;
        }

        playClip(_clips[id], info.Volume * volume);
        if (info.LockDuration > 0)
        {
            // Lock runs up to its delay before it returns, so the id is already locked when Play
            // ends; only the release comes later.
            Lock(id, info.LockDuration).Forget();
        }
    }

    private async Task Lock(Enum id, float seconds)
    {
        _locked.Add(id);
        // The cast cuts the time to whole milliseconds: 1.2345 seconds become 1.234.
        await Delay.GameTime((int)(seconds * 1000) / 1000f);
        _locked.Remove(id);
    }

    /// <summary>The saved settings; a member that the stored text lacks reads as false or 0.</summary>
    private sealed record Data
    {
        /// <summary>
        /// These names are the stored form, so renaming one loses that setting from data already
        /// saved.
        /// </summary>
        [JsonPropertyName("music_enabled")]
        public bool IsMusicEnabled { get; init; }

        [JsonPropertyName("sound_enabled")]
        public bool IsSoundEnabled { get; init; }

        [JsonPropertyName("music_volume")]
        public float MusicVolume { get; init; }

        [JsonPropertyName("sound_volume")]
        public float SoundVolume { get; init; }
    }
}
