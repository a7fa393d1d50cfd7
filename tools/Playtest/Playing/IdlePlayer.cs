/*
 * Makes no move, since Build reports at once that nothing is left.
 */
namespace QHelper.Playtest;

/// <summary>Only presses Fight.</summary>
public sealed class IdlePlayer(GameRun game) : Player(game)
{
    protected override bool Build() => false;
}
