/*
 * Holds PageReader, which gives an atlas page row by row, against StbImageSharp's decoding of the
 * same file, and checks that a damaged page ends in a ContentException with the page's path. Both
 * tests go through Read, which joins the rows from the top down into one array.
 */
using System.Runtime.InteropServices;
using StbImageSharp;
using Tolvenmar.Engine;

namespace App.Desktop.Tests;

public sealed class PageReaderTests
{
    [Fact]
    public void Every_baked_page_reads_as_a_general_decoder_reads_it()
    {
        using var host = new HeadlessHost();

        Assert.All(Sprites.All.Select(sprite => sprite.Page).Distinct(), page =>
        {
            var expected = ImageResult.FromMemory(ContentFiles.ReadBytes(page.Path), ColorComponents.RedGreenBlueAlpha);
            Assert.True(Read(page).AsSpan().SequenceEqual(expected.Data));
        });
    }

    [Theory]
    [MemberData(nameof(DamagedFile.EveryWay), MemberType = typeof(DamagedFile))]
    public void A_damaged_page_is_an_error_that_names_it(Damage damage)
    {
        AtlasPage page;
        // The page is looked up under an intact host, which is gone before DamagedFile starts its
        // own on a folder that holds just the damaged page.
        using (new HeadlessHost())
        {
            page = Sprites.All.First().Page;
        }

        using var content = new DamagedFile(page.Path, damage);

        Assert.Equal(page.Path, Assert.Throws<ContentException>(() => Read(page)).File);
    }

    private static byte[] Read(AtlasPage page)
    {
        using var reader = new PageReader(page);
        var pixels = new MemoryStream();
        for (var y = 0; y < page.Height; y++)
        {
            pixels.Write(MemoryMarshal.AsBytes(reader.ReadRow()));
        }

        return pixels.ToArray();
    }
}
