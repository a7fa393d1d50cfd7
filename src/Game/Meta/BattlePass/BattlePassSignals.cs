namespace QHelper.Meta;

/// <summary>Keys were added to the wallet.</summary>
/// <param name="animate">The entry button waits for the keys to fly to it before it shows the new count.</param>
public readonly record struct BattlePassKeyAddedSignal(bool animate);

/// <summary>The keys or the current step have changed, and the views of the pass are out of date.</summary>
public readonly record struct BattlePassSetUpdateSignal;

/// <summary>The reward that a button shows was claimed.</summary>
public readonly record struct BattlePassRewardClaimedSignal(BattlePassButton Button);
