/*
 * Plays tweens on a plain field or on scene objects, steps a set number of frames and compares
 * values and calls. Move supplies the linear tween used in many of the tests, so a value partway
 * can be worked out by proportion. Note logs the frame with the rounded value, which shows when a
 * call came as well as what it saw. Frames last a sixtieth of a second, so 30 steps are half a
 * second.
 */
namespace QHelper.Tests;

public sealed class TweenTests
{
    private readonly List<string> _calls = [];
    private float _value;

    [Fact]
    public void A_delayed_tween_reads_its_start_late_and_lands_exactly_on_time()
    {
        using var game = GameDriver.Empty();
        Move(to: 10, 1).Delayed(0.5f).OnStart(() => _calls.Add("start")).OnComplete(() => _calls.Add("end"));
        game.Step();
        // Changed during the delay of 30 frames, so the tween must start from 2 and not from 0.
        _value = 2;

        game.Step(59);
        // Frame 60 is halfway through the move: 2 + (10 - 2) / 2 = 6.
        Assert.Equal(5 + 1, _value, 0.001);
        game.Step(29);
        Assert.Equal(["start"], _calls);
        // Frame 90 is 30 of delay plus 60 of movement; one frame earlier the end had not been
        // called.
        game.Step();

        Assert.Equal(["start", "end"], _calls);
        Assert.Equal((10f, 0), (_value, game.Runtime.Tweener.Count));
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    public void The_second_loop_starts_over_or_runs_back(LoopType type, float afterAQuarter, float atTheEnd)
    {
        using var game = GameDriver.Empty();
        Move(to: 10, 1).Looped(2, type);

        // A quarter into the second loop, a restarted tween is at 2.5 and one that runs back is at
        // 10 - 2.5 = 7.5.
        game.Run(1.25f);
        Assert.Equal(afterAQuarter, _value, 0.001);
        game.Run(1);
        Assert.Equal(atTheEnd, _value);
    }

    [Fact]
    public void A_speed_based_unscaled_tween_takes_distance_over_speed_while_the_game_stands_still()
    {
        using var game = GameDriver.Empty();
        Time.Scale = 0;
        // With SpeedBased the 4 is a speed, so the tween takes 10 / 4 = 2.5 seconds.
        var tween = Move(to: 10, 4).SpeedBased().Unscaled();

        Assert.Equal(2.5f, game.RunUntil(() => !tween.IsActive), 0.001);
    }

    [Theory]
    [InlineData("kill", 5, false)]
    [InlineData("destroy", 5, false)]
    [InlineData("rewind", 0, false)]
    [InlineData("complete", 10, true)]
    public void A_tween_ended_by_its_target_calls_back_only_when_completed(string how, float value, bool completes)
    {
        using var game = GameDriver.Empty();
        var target = game.Add(new SceneObject("Target"));
        var awaiting = Await(Move(to: 10, 1).For(target).OnComplete(() => _calls.Add("end")));
        // Has no target and outlasts the test, so it must survive whatever is done to the target's
        // tweens.
        var bystander = Tween.After(null, 5, () => { });
        game.Step(29);

        if (how == "destroy")
            target.Destroy();
        // The 30th frame brings the value to 5. A target destroyed just before it still gets this
        // last movement.
        game.Step();
        Action<object>? end = how switch
        {
            "kill" => Tween.KillAll,
            "rewind" => Tween.RewindAll,
            "complete" => Tween.CompleteAll,
            _ => null,
        };
        end?.Invoke(target);
        // Another second would carry a tween that had not really ended on to 10.
        game.Run(1);

        Assert.Equal(value, _value, 0.001);
        Assert.Equal(completes ? 1 : 0, _calls.Count);
        Assert.Equal(completes ? TaskStatus.RanToCompletion : TaskStatus.Canceled, awaiting.Status);
        Assert.True(bystander.IsActive);

        static async Task Await(Tween tween) => await tween;
    }

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Compares neighbouring samples a thousandth apart; a change of 0.01 would mean a
            // slope of ten.
            var leap = Enumerable.Range(0, 1000).Max(i => MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)));
            Assert.True(leap < 0.01f, $"{ease} leaps by {leap}");
        }
    }

    [Fact]
    public void A_jump_arcs_a_turn_takes_the_short_way_and_a_punch_springs_back()
    {
        using var game = GameDriver.Empty();
        var thing = game.Add(new SceneObject("Thing").Turned(350));
        thing.TweenJump(new Vector3(4, 0, 0), power: 2, 1).Eased(Ease.Linear);
        thing.TweenRotation(new Vector3(0, 0, 30), 1).Eased(Ease.Linear);
        thing.TweenPunchScale(new Vector3(0.5f), 1);

        // Three frames in, the punch is at its full strength: 1 + 0.5 = 1.5.
        game.Step(3);
        Near.Equal(new Vector3(1.5f), thing.LocalScale);
        game.Step(27);
        Near.Equal(new Vector3(2, 2, 0), thing.Position);
        // From 350 to 30 the short way is 40 degrees up through 360, so halfway is 370, which
        // reads as 10.
        Near.Equal(new Vector3(0, 0, 10), thing.EulerAngles);
        game.Step(30);
        Assert.Equal(Vector3.One, thing.LocalScale);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_each_from_where_the_last_left_off()
    {
        using var game = GameDriver.Empty();
        Tween.Sequence(null)
            .Append(Move(to: 10, 1))
            .AppendInterval(1)
            .AppendCallback(Note)
            .Append(Move(to: 4, 1))
            .OnComplete(Note);

        game.Run(2.5f);
        // The last move is half done and started from 10, where the first one ended: 10 - 6 / 2 =
        // 7.
        Assert.Equal(7, _value, 0.001);
        game.Run(1);

        Assert.Equal(["120: 10", "180: 4"], _calls);
    }

    [Fact]
    public void A_repeating_sequence_makes_every_call_in_every_round()
    {
        using var game = GameDriver.Empty();
        // A round lasts 0.11 seconds, or 6.6 frames, so rounds turn over between frames and no
        // call may be lost or doubled there.
        Tween.Sequence(null)
            .AppendCallback(() => _calls.Add("out"))
            .Append(Move(to: 10, 0.11f))
            .AppendCallback(() => _calls.Add("in"))
            .Looped(3, LoopType.Restart);

        game.Run(1);

        Assert.Equal(["out", "in", "out", "in", "out", "in"], _calls);
    }

    [Fact]
    public void Rewinding_a_sequence_undoes_all_its_steps_and_calls_nothing()
    {
        using var game = GameDriver.Empty();
        var thing = game.Add(new SceneObject("Thing"));
        var sequence = Tween.Sequence(null)
            .AppendCallback(Note)
            .Append(thing.TweenScale(3, 1))
            .Append(Move(to: 10, 1))
            .Append(Move(to: 4, 1));
        game.Run(2.5f);

        sequence.Rewind();

        // The value returns to where it was before the first move, not to the 10 from which the
        // last one started. The one call was made while playing.
        Assert.Equal((0f, Vector3.One, 1), (_value, thing.LocalScale, _calls.Count));
    }

    [Fact]
    public void A_sequence_stops_where_one_of_its_calls_kills_it_and_takes_no_endless_step()
    {
        using var game = GameDriver.Empty();
        var sequence = Tween.Sequence(null);
        // The sequence needs a variable of its own first, because its first step refers to it.
        sequence.AppendCallback(sequence.Kill).Append(Move(to: 10, 1)).OnComplete(Note);

        game.Run(2);

        Assert.Equal((0f, 0), (_value, _calls.Count));
        // A step without an end would keep later steps from ever starting, so it is refused.
        Assert.Throws<ArgumentException>(() => sequence.Append(Move(1, 1).Looped(Tween.Forever, LoopType.Yoyo)));
    }

    /// <summary>
    /// The start is read through the getter, so a test may change the field before the tween
    /// begins.
    /// </summary>
    private Tween Move(float to, float duration) =>
        Tween.To(null, () => _value, value => _value = value, to, duration).Eased(Ease.Linear);

    private void Note() => _calls.Add($"{Time.Frame}: {_value:0}");
}
