/*
 * Checks that OggDecoder loops without a gap, ends cleanly once looping is off, and names the file
 * when its data is damaged. The reads of the first test build on each other, since the decoder
 * keeps its place between them.
 */
using Tolvenmar.Engine;

namespace App.Desktop.Tests;

public sealed class OggDecoderTests
{
    private const string Music = "audio/music/background-music-1.ogg";

    [Fact]
    public void A_loop_repeats_sample_for_sample_with_nothing_between()
    {
        using var host = new HeadlessHost();
        var clip = AudioClip.Load(Music);
        using var decoder = new OggDecoder(Music, ContentFiles.Open(Music));
        // One pass in bytes: the duration is rounded back to whole samples, each two bytes for
        // each channel.
        var length = (int)Math.Round((double)clip.Duration * decoder.SampleRate) * decoder.Channels * sizeof(short);
        var played = new byte[length + 100_000];

        Assert.Equal(played.Length, decoder.Read(played, isLooping: true));

        Assert.Equal(played[..100_000], played[length..]);
        // The second pass is already 100,000 bytes in, so just the rest of it comes, though the
        // buffer has room for more.
        Assert.Equal(length - 100_000, decoder.Read(played, isLooping: false));
        Assert.Equal(0, decoder.Read(played, isLooping: false));
    }

    [Theory]
    [MemberData(nameof(DamagedFile.EveryWay), MemberType = typeof(DamagedFile))]
    public void A_damaged_sound_is_an_error_that_names_it(Damage damage)
    {
        using var content = new DamagedFile(Music, damage);

        var error = Assert.Throws<ContentException>(() =>
        {
            // Loading, opening and reading may each be the first to meet the damage, so all are
            // inside the lambda.
            using var decoder = new OggDecoder(Music, ContentFiles.Open(AudioClip.Load(Music).Path));
            decoder.Read(new byte[20_000_000], isLooping: true);
        });

        Assert.Equal(Music, error.File);
    }
}
