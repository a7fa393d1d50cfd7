/*
 * Collects water as a tweened fill and releases a hero when the fill reaches Data.toCreateValue.
 * Watering sets the target, TweenFill moves CurrentFill towards it, and OnFillStep handles each
 * step: it either updates the growth animation or spawns a hero and empties the plant. One
 * watering tween runs at a time, and its end value is kept so that later water can build on it. A
 * separate preview tween plays the growth while the item is highlighted, without touching the
 * fill.
 */
using QHelper.Core;
using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>The item that turns water into heroes: each time it is full, one jumps out.</summary>
public sealed class PlaceablePlant(
    SpriteRenderer rankSprite,
    SpriteRenderer? groundSpriteRenderer,
    FillBar? fillBar,
    PlantAnimationController animationController,
    ParticleEmitter glowParticle) : Placeable
{
    public const string Tag = "Plant";

    private const float PreviewRise = 0.95f;
    private const float PreviewDuration = 0.4f;
    private const float BarLinger = 1.5f;
    private const float JumpRange = 2;

    private readonly SpriteRenderer _rankSprite = rankSprite;
    private readonly SpriteRenderer? _groundSpriteRenderer = groundSpriteRenderer;
    private readonly FillBar? _fillBar = fillBar;
    private readonly PlantAnimationController _animationController = animationController;
    private readonly ParticleEmitter _glowParticle = glowParticle;
    private Tween? _wateringTween;
    /// <summary>
    /// Where the latest fill tween is heading. It counts only while that tween is active; otherwise
    /// CurrentFill is the true level.
    /// </summary>
    private float _wateringTweenEndValue;
    private Tween? _previewTween;
    private BadgeRepository _badgeRepo = null!;
    private HeroController.Factory _heroFactory = null!;

    /// <summary>The water taken since the last hero or the last reset.</summary>
    public float CurrentFill { get; private set; }

    public void Construct(HeroController.Factory heroFactory, SignalBus signalBus, BadgeRepository badgeRepo)
    {
        _heroFactory = heroFactory;
        _badgeRepo = badgeRepo;
        signalBus.Subscribe<WaveTransitionFinishedSignal>(Reset).Until(Lifetime);

        // A fill that ran on after the level's end would release a hero onto the cleared field.
        signalBus.Subscribe<GameStateSignal>(Reset).Until(Lifetime);
    }

    /// <summary>One contact of a sprinkler. Contacts that come faster than the bar fills add up.</summary>
    /// <param name="duration">The speed of the fill, in fill units a second.</param>
    public void Watering(float amount, float duration)
    {
        // CurrentFill lags behind while a tween runs, so new water is added to that tween's end
        // value. With the fill at 2 on its way to 5, another 3 makes the target 8, not 5.
        var target = (_wateringTween is { IsActive: true } ? _wateringTweenEndValue : CurrentFill) + amount;
        if (target <= Data.toCreateValue)
        {
            Fill(target, duration);
            return;
        }

        // Water past the full mark waits for a second tween. If 10 makes a hero and the target is
        // 13, the bar runs to 10, the hero leaves, and the bar then fills from 0 to 3. The carry
        // is capped at one full bar, so a target of 25 carries 10 and drops 5.
        var carried = MathF.Min(target - Data.toCreateValue, Data.toCreateValue);
        TweenFill(Data.toCreateValue, duration).OnComplete(() => Fill(carried, duration));
    }

    public void Reset()
    {
        // The tween has to end first, or its next step would write the old fill back over the zero
        // set by Sink.
        _wateringTween?.Kill();
        Sink();
        _fillBar?.Reset();
    }

    public override void OnHighlight()
    {
        _glowParticle.Play();
        _animationController.PlayWatering();
        Preview(0, PreviewRise);
    }

    public override void OnUnhighlight()
    {
        _glowParticle.Stop();
        // The animation stops only after the preview has run back down. Highlighting again before
        // then kills this tween, so the two previews do not pull the same animation both ways.
        Preview(PreviewRise, 0).OnComplete(_animationController.StopWateringAnimation);
    }

    protected override void OnDataSet()
    {
        _rankSprite.Sprite = _badgeRepo.GetBadgeByLevel(Data.mergeLevel);
        // An item that was never merged has level 0 and shows no badge.
        _rankSprite.Owner.IsActive = Data.mergeLevel != 0;
        _groundSpriteRenderer?.Sprite = Data.groundIcon;
    }

    protected override void OnPlaced()
    {
        Pop();
        CurrentFill = 0;
    }

    private Tween Preview(float from, float to)
    {
        _previewTween?.Kill();
        return _previewTween = Tween
            .Between(this, from, to, PreviewDuration, _animationController.UpdateWateringNormalized)
            .Eased(Ease.Linear);
    }

    private void Fill(float target, float speed) => TweenFill(target, speed).OnComplete(() =>
    {
        _fillBar?.DisableBar(BarLinger);
        _animationController.StopWateringAnimation();
    });

    /// <summary>
    /// Every change of fill goes through here, which keeps the tween and its end value in step. The
    /// speed is in fill units a second, so going from 2 to 10 at 4 takes 2 seconds.
    /// </summary>
    private Tween TweenFill(float target, float speed)
    {
        _wateringTween?.Kill();
        _wateringTweenEndValue = target;
        return _wateringTween = Tween.To(this, () => CurrentFill, OnFillStep, target, speed)
            .SpeedBased()
            .Eased(Ease.Linear);
    }

    private void OnFillStep(float fill)
    {
        CurrentFill = fill;
        if (fill >= Data.toCreateValue)
        {
            SpawnCombatant();
            Sink();
        }
        else
        {
            _animationController.PlayWatering();
            _animationController.UpdateWateringNormalized(fill / Data.toCreateValue);
        }

        // Reads CurrentFill and not the step's value, because Sink may just have set it to 0. The
        // bar then drops to empty as the hero leaves.
        _fillBar?.SetFillAmountDirect(CurrentFill / Data.toCreateValue);
    }

    private void Sink()
    {
        CurrentFill = 0;
        _animationController.PlayBurry();
    }

    private void SpawnCombatant()
    {
        // Plant data must carry combatant settings by the time the bar fills, as no null check
        // follows.
        var settings = Data.combatantSettings!;
        var hero = _heroFactory.Create(settings.combatantPrefab);
        hero.SetData(settings);
        hero.Owner.Position = Owner.Position;

        // The random point in the unit sphere is flattened to the plane, so the hero lands at most
        // JumpRange from the plant. It is activated only when the jump is over.
        var landing = Owner.Position.XY() + JumpRange * Chance.Game.InsideUnitSphere().XY();
        hero.Owner.TweenJump(landing.WithZ(), power: 1, duration: 0.35f).Eased(Ease.InCubic).OnComplete(hero.Activate);
    }
}
