namespace QHelper.Gameplay;

/// <summary>Every slot of the store has its item, though the last reels may still be moving.</summary>
public readonly record struct StoreMachineEndedSignal;
