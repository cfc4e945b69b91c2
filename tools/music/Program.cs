using Music;

if (args is not [var folder])
{
    Console.Error.WriteLine("usage: dotnet run --project tools/music -- content/bundles/main/sounds");
    return 2;
}

Directory.CreateDirectory(folder);
Waltz.Render().Save(Path.Combine(folder, "BGM.wav"), peak: 0.5);
Effects.Click().Save(Path.Combine(folder, "Click.wav"), peak: 0.4);
Effects.Coin("G5", "C6").Save(Path.Combine(folder, "audio_coinsget1.wav"), peak: 0.5);
Effects.Coin("A5", "C6", "E6").Save(Path.Combine(folder, "audio_coinsget2.wav"), peak: 0.5);
Effects.Coin("G5", "C6", "E6", "G6").Save(Path.Combine(folder, "audio_coinsget3.wav"), peak: 0.5);
return 0;
