/*
 * Splits a level into building and fighting by watching whether the store is active, and keeps one
 * result for each fight. Update must be called again and again, as it sees only the present state;
 * Close then adds the totals.
 */
using QHelper.Core;
using QHelper.Gameplay;

namespace QHelper.Playtest;

/// <summary>Looks over a player's shoulder after each move, and notes how the waves go.</summary>
internal sealed class LevelLog(GameRun game)
{
    private readonly List<WaveResult> _waves = [];
    private readonly double _start = Time.UnscaledElapsed;
    private double _phaseStart = Time.UnscaledElapsed;
    private bool _isFighting;
    private int _livesBefore;

    /// <summary>The seconds since the store last came or went.</summary>
    public float PhaseLength => (float)(Time.UnscaledElapsed - _phaseStart);

    public void Update()
    {
        if (_isFighting)
        {
            var field = game.Resolve<FieldController>();
            var crowd = Math.Max(_waves[^1].Crowd, field.GetHeroCount() + field.GetEnemyCount());
            // Rewritten on each update, before the change of phase below, so the update that sees
            // the fight end still counts. Crowd keeps its peak.
            _waves[^1] = new WaveResult(_waves[^1].Board, _livesBefore - game.Lives, PhaseLength, crowd);
        }

        // Returns while the phase is unchanged; past here it has just flipped.
        if (_isFighting == (game.State == GameState.Playing && !game.Store.Owner.IsActive))
            return;

        (_isFighting, _phaseStart, _livesBefore) = (!_isFighting, Time.UnscaledElapsed, game.Lives);
        if (_isFighting)
            _waves.Add(new WaveResult(game.BoardText));
    }

    public LevelResult Close(Outcome outcome) =>
        new(outcome, game.Lives, (float)(Time.UnscaledElapsed - _start), game.Earnings, _waves);
}
