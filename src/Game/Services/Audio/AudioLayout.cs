/*
 * Gives every source its own scene object, and passes the container builders instead of finished
 * sources, so its pools can spawn on demand.
 */
namespace QHelper.Services;

/// <summary>Builds the objects that sound is played on.</summary>
public static class AudioLayout
{
    public static AudioContainer BuildContainer() =>
        new SceneObject("Audio").Add(new AudioContainer(() => BuildSource("Sound"), () => BuildSource("Music")));

    private static QAudioSource BuildSource(string name)
    {
        var root = new SceneObject(name);
        return root.Add(new QAudioSource(root.Add(new AudioSource())));
    }
}
