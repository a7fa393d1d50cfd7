namespace QHelper.Storage;

/// <summary>The account level, and the experience that its bar has and has not yet shown.</summary>
public sealed class AccountLevelStorage
{
    public int currentLevel = 1;
    public int currentExperience;
    public int experienceToAdd;
}
