/*
 * Checks the audio manager by the commands that reach the simulated sound output. Start builds a
 * manager over a fixed set of cues; Heard runs one action, steps a frame and returns the commands
 * of that frame. Reboot replaces the manager while the stored preferences remain, which lets the
 * tests check what is saved and how it is read back.
 */
using Tolvenmar.Engine;
using Tolvenmar.Internal;
using static Tolvenmar.Engine.AudioCommandKind;

namespace Tolvenmar.Framework.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private IAudioManager _audio;

    public AudioManagerTests() => _audio = Start();

    private enum Cue
    {
        Theme,
        Chase,
        Coin,
        Left,
        Right,
        Step,
        Silent,
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Settings_are_stored_whole_only_when_they_change_and_survive_a_reboot()
    {
        _audio.IsMuted = true;
        _audio.IsSoundEnabled = true;
        // This float is the next one above 1, yet it must not count as a change, so nothing is
        // stored.
        _audio.MusicVolume = 1.0000001f;
        Assert.Null(Preferences.Get("audio"));

        _audio.IsSoundEnabled = false;
        _audio.MusicVolume = 0.5f;
        Assert.Equal(
            """{"music_enabled":true,"sound_enabled":false,"music_volume":0.5,"sound_volume":1}""",
            Preferences.Get("audio"));

        Reboot();
        // Muting is not part of the stored record, so it is gone after the reboot while the sound
        // switch stays off.
        Assert.False(_audio.IsMuted || _audio.IsSoundEnabled);
        // The clip's own 0.5 times the stored music volume of 0.5 gives 0.25.
        Assert.Equal(0.25f, Assert.Single(Heard(() => _audio.PlayMusic(Cue.Theme)), IsStart).Volume);
    }

    /// <summary>
    /// A valid record without a member yields false or 0 for it and logs nothing; an unreadable one
    /// yields the defaults and logs one error.
    /// </summary>
    [Theory]
    [InlineData("""{"sound_enabled":true}""", false, 0, 0)]
    [InlineData("{ broken", true, 1, 1)]
    public void A_missing_member_reads_as_nothing_and_a_damaged_record_as_the_defaults(
        string stored, bool isMusicEnabled, float volume, int errors)
    {
        Preferences.Set("audio", stored);

        Reboot();

        Assert.True(_audio.IsSoundEnabled);
        Assert.Equal((isMusicEnabled, volume), (_audio.IsMusicEnabled, _audio.SoundVolume));
        Assert.Equal(errors, _host.Errors.Count());
    }

    [Fact]
    public void Music_loops_across_scenes_and_starts_over_only_when_it_changed_or_was_stopped()
    {
        Assert.Empty(Heard(() => _audio.PlayMusic(null)));
        Assert.True(Assert.Single(Heard(() => _audio.PlayMusic(Cue.Theme)), IsStart).IsLooping);

        Scene.Register("Next", () => new SceneObject("Next"));
        Assert.Empty(Heard(() => _host.Await(Scene.Load("Next"))));
        _host.Run(3);
        // The music is already playing, so it is adjusted instead of started: the clip's 0.5 times
        // the requested 0.5.
        var quieter = Assert.Single(Heard(() => _audio.PlayMusic(Cue.Theme, 0.5f)));
        Assert.Equal((Adjust, 0.25f), (quieter.Kind, quieter.Volume));

        Assert.Equal("Chase", Assert.Single(Heard(() => _audio.PlayMusic(Cue.Chase)), IsStart).Clip?.Path);
        _audio.StopMusic();
        // After a stop, null resumes the last music, whereas at the top of this test there was
        // none and nothing happened.
        Assert.Equal("Chase", Assert.Single(Heard(() => _audio.PlayMusic(null)), IsStart).Clip?.Path);
    }

    [Fact]
    public void Switching_off_mutes_music_but_cuts_sounds_and_unmuting_respects_the_switches()
    {
        var music = Assert.Single(Heard(() => _audio.PlayMusic(Cue.Chase)), IsStart).Source;
        var sounds = Assert.Single(Heard(() => _audio.PlaySound(Cue.Left)), IsStart).Source;

        Assert.DoesNotContain(Heard(() => _audio.IsMuted = true), command => command.Kind == Stop);
        Assert.True(music.IsMuted && sounds.IsMuted);
        _audio.IsMusicEnabled = false;
        _audio.IsMuted = false;
        // Unmuting lifts the mute from sounds but not from music, whose own switch is off; the
        // music keeps playing silently.
        Assert.Equal((true, true, false), (music.IsPlaying, music.IsMuted, sounds.IsMuted));

        var cut = Assert.Single(Heard(() => _audio.IsSoundEnabled = false), command => command.Kind == Stop);
        Assert.Same(sounds, cut.Source);
        // Nothing starts: the music was running all along, and sounds that were cut do not come
        // back.
        Assert.DoesNotContain(Heard(() => _audio.IsSoundEnabled = _audio.IsMusicEnabled = true), IsStart);
    }

    [Fact]
    public void A_locked_sound_is_dropped_until_its_time_has_passed()
    {
        var counts = new List<int>();
        // The requests fall at about 0, 0.1, 0.4 and 0.5 seconds, plus a frame for each Heard.
        // Only the last is past the lock of 0.5, and the refused ones did not extend it.
        foreach (var pause in new[] { 0.1f, 0.3f, 0.1f, 0 })
        {
            counts.Add(Heard(() => _audio.PlaySound(Cue.Coin)).Length);
            _host.Run(pause);
        }

        Assert.Equal([1, 0, 0, 1], counts);
    }

    [Fact]
    public void A_group_plays_its_members_evenly_at_both_volumes_and_ignores_its_own_lock()
    {
        var played = Enumerable.Range(0, 400).SelectMany(_ => Heard(() => _audio.PlaySound(Cue.Step, 0.5f))).ToArray();

        Assert.Equal(400, played.Length);
        // Left has 1 x 0.5 for the group x 0.5 for the call = 0.25, and Right, at half volume
        // itself, 0.125. For a fair random pick the bounds lie four standard deviations from 200,
        // so a chance failure is very unlikely.
        Assert.InRange(played.Count(sound => sound is { Clip.Path: "Left", ClipVolume: 0.25f }), 160, 240);
        Assert.InRange(played.Count(sound => sound is { Clip.Path: "Right", ClipVolume: 0.125f }), 160, 240);
    }

    [Fact]
    public void An_id_without_a_clip_fails_and_so_does_the_start_for_a_missing_file()
    {
        var config = new ScriptableAudioManagerConfigImpl([new(Cue.Right, new AudioClip("Right", 1))]);
        // A single entry was given, yet the configuration lists the whole enum; the ids without a
        // clip fail when they are played.
        Assert.Equal(Enum.GetValues<Cue>().Cast<Enum>(), config.Infos.Keys);
        Assert.Throws<KeyNotFoundException>(() => _audio.PlaySound(Cue.Silent));
        Assert.Throws<KeyNotFoundException>(() => _audio.PlaySound(DayOfWeek.Sunday));

        var infos = new Dictionary<Enum, IAudioInfo> { [Cue.Coin] = new AudioInfo("audio/lost.ogg", 1, 0) };
        var broken = new AudioManager(new JsonDataManager(), "audio", infos);

        // The text is matched against the exception's ParamName.
        Assert.Throws<ArgumentNullException>("Could not load audio/lost.ogg", () => _host.Await(broken.Initialize()));
    }

    private static bool IsStart(AudioCommand command) => command.Kind is Play or PlayOneShot;

    /// <summary>
    /// Used by the constructor and again after a reboot. The settings key must stay the same, or a
    /// new manager would not find what the previous one stored.
    /// </summary>
    private IAudioManager Start()
    {
        FrameworkAssets.Register();
        var audio = new AudioManager(new JsonDataManager(), "audio", new Dictionary<Enum, IAudioInfo>
        {
            [Cue.Theme] = Clip("Theme", volume: 0.5f),
            [Cue.Chase] = Clip("Chase"),
            [Cue.Coin] = Clip("Coin", lockDuration: 0.5f),
            [Cue.Left] = Clip("Left"),
            [Cue.Right] = Clip("Right", volume: 0.5f),
            [Cue.Step] = new RandomAudioInfo([Cue.Left, Cue.Right], volume: 0.5f, lockDuration: 10),
            [Cue.Silent] = new ScriptableAudioManagerConfigImpl.AudioEntry(Cue.Silent),
        });
        _host.Await(audio.Initialize());
        // Finishes the frame of the start, so that a test's first Heard does not pick up commands
        // from it.
        _host.Step();
        return audio;

        static IAudioInfo Clip(string name, float volume = 1, float lockDuration = 0) =>
            new ScriptableAudioInfo(new AudioClip(name, Duration: 1), volume, lockDuration);
    }

    private void Reboot()
    {
        // The host goes first, because the new manager has to be started on the rebooted one.
        _host.Reboot();
        _audio = Start();
    }

    /// <summary>Gives what the sound output is told in the frame of <paramref name="action"/>.</summary>
    private AudioCommand[] Heard(Action action)
    {
        // Drops what earlier frames left behind, so the result holds this action's commands alone.
        _host.AudioCommands.Clear();
        action();
        _host.Step();
        return [.. _host.AudioCommands];
    }
}
