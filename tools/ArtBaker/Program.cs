using ArtBaker;

if (args is not [var contentFolder])
{
    Console.Error.WriteLine("Usage: ArtBaker <content folder>");
    return 2;
}

var report = new Baker(Path.GetFullPath(contentFolder)).Bake();
foreach (var group in report.BakedGroups)
{
    Console.WriteLine($"Baked {group}");
}

foreach (var error in report.Errors)
{
    // The form that MSBuild and editors recognise as an error in a file.
    Console.Error.WriteLine($"{error.File}: error ART001: {error.Message}");
}

return report.Errors.Count == 0 ? 0 : 1;
