namespace QHelper.Gameplay;

/// <summary>Whether the first level teaches the game.</summary>
public sealed class TutorialSettings : Asset
{
    public required bool tutorialActiveness;

    public static TutorialSettings Load(ContentLibrary content) => content.Load<TutorialSettings>("Settings/Tutorial");
}
