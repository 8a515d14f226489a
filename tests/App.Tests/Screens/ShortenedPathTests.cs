/*
 * Compares the ever shorter forms that ShortenedPath.Forms yields with a limit of letters, and
 * requires them to shrink strictly from one to the next.
 */
namespace App.Tests;

public sealed class ShortenedPathTests
{
    private const string Drive = "/media/someone/Removable-Drive/games/Tumblelight";

    /// <summary>Takes the first form, the longest, that has no more than so many letters.</summary>
    [Theory]
    [InlineData(Drive, 60, Drive)]
    [InlineData(Drive, 40, "/media/someone/…/games/Tumblelight")]
    [InlineData(Drive, 30, "/media/…/games/Tumblelight")]
    [InlineData(Drive, 18, "/media/…/Tumb…ight")]
    [InlineData(Drive + "/", 30, "/media/…/games/Tumblelight")]
    [InlineData(@"C:\Users\someone\AppData\Local\Tumblelight", 35, @"C:\Users\…\Local\Tumblelight")]
    [InlineData("/tumblelight-saves-on-a-drive-with-a-long-label/Tumblelight", 30, "/tumbleli…ng-label/Tumblelight")]
    [InlineData("/a-drive/folder-name-that-goes-on", 0, "/a-d…ve/fol…-on")]
    [InlineData("Tumblelight", 0, "Tumblelight")]
    public void A_long_path_loses_whole_names_from_its_middle_before_letters_from_the_names_left(
        string path, int letters, string shortened)
    {
        var forms = ShortenedPath.Forms(path).ToArray();
        // When even the shortest form is over the limit, as with a limit of 0, the last form is
        // taken, so those rows show where shortening ends.
        Assert.Equal(shortened, forms.FirstOrDefault(form => form.Length <= letters) ?? forms[^1]);
        // A single form, as for a bare name, makes no pairs and passes.
        Assert.True(forms.Zip(forms[1..]).All(pair => pair.Second.Length < pair.First.Length));
    }
}
