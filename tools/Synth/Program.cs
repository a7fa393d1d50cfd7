/*
 * Builds all the clips in memory before touching the disk, then levels each one and writes it as a
 * WAV file into the folder named by the only argument, so a failure while building a clip leaves
 * that folder as it was.
 */
using QHelper.Synth;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Synth -- content/Sounds");
    return 2;
}

// Every clip is equally tall; how loud it plays is set in content/Settings/Audio.json.
const double Peak = 0.8;

(string Name, Sound Sound)[] clips =
[
    ("ButtonClick", Effects.ButtonClick()),
    ("Spawn", Effects.Spawn()),
    ("Placement", Effects.Placement()),
    ("Sprinkler_Placement", Effects.SprinklerPlacement()),
    ("Death", Effects.Death()),
    ("Base_Eleminate", Effects.WallCollapse()),
    ("Coin", Effects.Coin()),
    ("Merge", Effects.Merge()),
    ("LevelComplete", Effects.LevelComplete()),
    ("LevelFail", Effects.LevelFail()),
    ("Music", Band.Play(Tune.Sections)),
    ("Ambiance", Garden.Ambiance()),
    ("Watering", Garden.Spray()),
    ("SprinkleMove", Garden.Ticking()),
];

Directory.CreateDirectory(folder);
foreach (var (name, sound) in clips)
{
    // Centring comes first because taking out the offset moves the peak, which Normalised then
    // brings to exactly Peak.
    WaveFile.Write(Path.Combine(folder, $"{name}.wav"), sound.Centred().Normalised(Peak));
    Console.WriteLine($"{name,-20}{sound.Seconds,6:F2} s");
}

return 0;
