/*
 * Drives the hit flash by one tween that writes a blend value to each renderer, and plays the heal
 * particles if there are any.
 */
namespace QHelper.Gameplay;

/// <summary>Flashes a combatant white when it is hit, and sparkles when it is healed.</summary>
public sealed class CombatantEffectHandler(SpriteRenderer[] renderers, ParticleEmitter? healParticle = null) : Component
{
    private const float FadeIn = 0.12f;
    private const float FadeOut = 0.08f;
    private const float FlashLength = FadeIn + FadeOut;

    private readonly SpriteRenderer[] _renderers = renderers;
    private readonly ParticleEmitter? _healParticle = healParticle;
    private readonly PropertyBlock _block = new();
    private Tween? _tween;

    /// <summary>Does nothing while a flash runs.</summary>
    public void Flash()
    {
        if (_tween is not { IsActive: true })
            _tween = Tween.Between(this, 0, FlashLength, FlashLength, ShowFlashAt).Eased(Ease.Linear);
    }

    public void OnDamageTaken() => Flash();

    public void OnHeal() => _healParticle?.Play();

    public void ApplyHitEffect(SpriteRenderer renderer, float value)
    {
        // Reads the renderer's properties into the shared block first, so that writing it back
        // changes only the blend.
        renderer.GetPropertyBlock(_block);
        _block.SetFloat(SpriteRenderer.HitEffectBlend, value);
        renderer.SetPropertyBlock(_block);
    }

    private void ShowFlashAt(float time)
    {
        // The rise minus the fall. At 0.12 seconds this is 1 - 0 = 1, the peak, and at 0.2 it is 1
        // - 1 = 0, provided that At holds its end values outside 0 to 1.
        var blend = Ease.OutQuad.At(time / FadeIn) - Ease.OutQuad.At((time - FadeIn) / (FlashLength - FadeIn));
        foreach (var renderer in _renderers)
            ApplyHitEffect(renderer, blend);
    }
}
