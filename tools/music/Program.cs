/*
 * Renders each listed sound into the one folder given, overwriting files of the same name.
 */
using Music;

if (args is not [var folder])
{
    Console.Error.WriteLine("usage: dotnet run --project tools/music -- content/bundles/main/sounds");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var (fileName, render) in Sounds.All)
{
    File.WriteAllBytes(Path.Combine(folder, fileName), render());
}

return 0;
