using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>Carries out a run's audio commands on the sound device, or drops them if there is none.</summary>
internal sealed class SoundOutput : IDisposable
{
    private const int MaxVoices = 32;

    private readonly List<Playback> _playing = [];
    private readonly HashSet<string> _damaged = [];
    private readonly EffectCache _effects = new();
    private bool? _hasDevice;

    // Why the sound library did not load, if it did not.
    private static string _libraryReasons = "";

    // MonoGame asks for the sound library by a name that only the game's copy and a developer's package give; an older
    // system, on which the game's copy cannot load, has its own under the name of its shared library.
    static SoundOutput()
    {
        if (OperatingSystem.IsLinux())
        {
            NativeLibrary.SetDllImportResolver(typeof(SoundEffect).Assembly, LoadLibrary);
        }
    }

    /// <summary>Empties the queue and keeps the streams fed; call once a frame.</summary>
    public void Update(Queue<AudioCommand> commands)
    {
        // Opened only now, after the first frame is on the screen.
        _hasDevice ??= OpenDevice();
        while (commands.TryDequeue(out var command))
        {
            if (_hasDevice.Value)
            {
                Execute(command);
            }
        }

        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!Continue(_playing[i]))
            {
                End(i);
            }
        }
    }

    public void SetPaused(bool isPaused)
    {
        foreach (var playback in _playing)
        {
            if (isPaused && playback.Voice.State == SoundState.Playing)
            {
                playback.Voice.Pause();
            }
            else if (!isPaused && playback.Voice.State == SoundState.Paused)
            {
                playback.Voice.Resume();
            }
        }
    }

    public void Dispose()
    {
        while (_playing.Count > 0)
        {
            End(0);
        }

        _effects.Dispose();
    }

    private bool OpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
        }
        catch (NoAudioHardwareException exception) when (exception.InnerException is DllNotFoundException)
        {
            Log.Warning($"The sound library could not be loaded ({_libraryReasons}): the game plays in silence. Sound " +
                "needs your system's OpenAL package (libopenal1 on Debian and Ubuntu, openal-soft on Fedora and RHEL).");
            return false;
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("No sound device was found: the game plays in silence.");
            return false;
        }

        _effects.Preload();
        return true;
    }

    // Any other library of MonoGame's is left to the runtime, as is this one if neither copy loads.
    private static nint LoadLibrary(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        name == "openal" ? BundledLibrary.TryLoad("libopenal.so", "libopenal.so.1", out _libraryReasons) : 0;

    private void Execute(in AudioCommand command)
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var playback = _playing[i];
            if (playback.Source != command.Source)
            {
                continue;
            }

            if (command.Kind == AudioCommandKind.Stop ||
                (command.Kind == AudioCommandKind.Play && playback.Stream is not null))
            {
                End(i);
            }
            else
            {
                playback.Adjust(command);
            }
        }

        if (command.Clip is { } clip && !_damaged.Contains(clip.Path))
        {
            try
            {
                Start(command, clip);
            }
            catch (ContentException exception)
            {
                Report(exception);
            }
        }
    }

    private void Start(in AudioCommand command, AudioClip clip)
    {
        if (command.Kind == AudioCommandKind.Play)
        {
            var stream = new ClipStream(clip);
            Add(new Playback(command.Source, stream.Voice, ClipVolume: 1, stream), command);
        }
        else if (_playing.Count < MaxVoices)
        {
            var voice = _effects.Get(clip).CreateInstance();
            Add(new Playback(command.Source, voice, command.ClipVolume, Stream: null), command);
            voice.Play();
        }
    }

    private void Add(Playback playback, in AudioCommand command)
    {
        playback.Adjust(command);
        _playing.Add(playback);
    }

    private bool Continue(Playback playback)
    {
        try
        {
            return playback.Stream?.Feed() ?? playback.Voice.State != SoundState.Stopped;
        }
        catch (ContentException exception)
        {
            Report(exception);
            return false;
        }
    }

    /// <summary>Names a damaged file once; the game is still worth playing without that sound.</summary>
    private void Report(ContentException exception)
    {
        _damaged.Add(exception.File);
        Log.Error(exception.Message);
    }

    private void End(int index)
    {
        _playing[index].Dispose();
        _playing.RemoveAt(index);
    }

    /// <summary>Something that a source is playing: its streamed clip, or a one-shot.</summary>
    private readonly record struct Playback(
        AudioSource Source, SoundEffectInstance Voice, float ClipVolume, ClipStream? Stream) : IDisposable
    {
        public void Adjust(in AudioCommand command)
        {
            Voice.Volume = Math.Clamp(command.Volume * ClipVolume, 0, 1);
            Stream?.IsLooping = command.IsLooping;
        }

        public void Dispose() => ((IDisposable?)Stream ?? Voice).Dispose();
    }
}
