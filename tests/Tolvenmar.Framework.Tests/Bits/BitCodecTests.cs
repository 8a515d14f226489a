/*
 * Checks that the encoders pack values into an int or a long and that the decoders take them out
 * again in the same order. The word holds no field sizes, so both sides must name the same ones. A
 * push that is refused must leave Value as it was.
 */
namespace Tolvenmar.Framework.Tests;

public sealed class BitCodecTests
{
    [Fact]
    public void Values_that_fit_are_packed_lowest_bits_first_and_come_back()
    {
        var word = new IntBitEncoder().Push(true).Push(5, 3).Push(1.25f, 2, 8).Value;
        var decoder = new IntBitDecoder(word);

        // true is 1 in bit 0, 5 above it adds 10, and 1.25 kept to two decimals is 125, shifted by
        // four bits to 2000: 2011 in all.
        Assert.Equal(2011, word);
        Assert.Equal((true, 5, 1.25f), (decoder.PopBoolean(), decoder.PopInt(3), decoder.PopFloat(2, 8)));
        Assert.Equal(3L << 40, new LongBitEncoder(position: 40).Push(3, 2).Value);
    }

    /// <summary>
    /// -1 fills its four bits with ones and 0b1_0011 loses its fifth bit, so the 2 pushed next
    /// still lands in bits 4 and 5.
    /// </summary>
    [Theory]
    [InlineData(-1, 0b10_1111)]
    [InlineData(0b1_0011, 0b10_0011)]
    public void A_negative_or_too_wide_value_stays_within_its_field(int value, int word)
    {
        Assert.Equal(word, new IntBitEncoder().Push(value, 4).Push(2, 2).Value);
        Assert.Equal(word, new IntBitEncoder().Push((long)value, 4).Push(2, 2).Value);
        Assert.Equal(word, new LongBitEncoder().Push(value, 4).Push(2, 2).Value);
    }

    [Fact]
    public void A_field_as_wide_as_the_word_takes_all_of_it()
    {
        var decoder = new IntBitDecoder(new IntBitEncoder().Push(-7, 32).Value);

        Assert.Equal((-7, 0), (decoder.PopInt(32), decoder.PopInt(32)));
        Assert.Equal(-7, new LongBitDecoder(new LongBitEncoder().Push(-7L, 64).Value).PopInt(64));
    }

    /// <summary>
    /// 30 + 4 passes 32; 31 + 1 fills the int, so one more bit fails; 33 is outside even for size
    /// 0; 60 + 3 + 2 passes 64.
    /// </summary>
    [Theory]
    [InlineData(false, 30, new int[0], 4, 0L)]
    [InlineData(false, 0, new[] { 31, 1 }, 1, -1L)]
    [InlineData(false, 33, new int[0], 0, 0L)]
    [InlineData(true, 60, new[] { 3 }, 2, 7L << 60)]
    public void A_field_that_would_run_past_the_end_of_the_word_is_refused_and_packs_nothing(
        bool isLong, int position, int[] fitting, int refused, long expected)
    {
        var ints = new IntBitEncoder(position);
        var longs = new LongBitEncoder(position);
        Action<int> push = size => _ = isLong ? (object)longs.Push(-1, size) : ints.Push(-1, size);
        Array.ForEach(fitting, push);

        Assert.Throws<ArgumentOutOfRangeException>(() => push(refused));
        Assert.Equal(expected, isLong ? longs.Value : ints.Value);
    }
}
