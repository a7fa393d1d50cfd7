namespace QHelper.Storage;

/// <summary>All of the player's progress. The names and the order of the fields are the format of the file.</summary>
public sealed class Data
{
    public AccountLevelStorage accountLevel = new();
    public CurrencyStorage currency = new();
    public AdvertisementStorage advertisement = new();
    public DailyRewardsStorage dailyRewards = new();
    public BattlePassStorage battlePass = new();
    public HapticStorage haptic = new();
    public AudioStorage audio = new();
    public LevelStorage level = new();
    public BundleStorage bundle = new();
    public UpgradeStorage upgrade = new();
    public DailyMissionsStorage dailyMissions = new();
    public CharacterStorage characters = new();
}
