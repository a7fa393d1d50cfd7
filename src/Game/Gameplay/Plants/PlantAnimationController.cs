/*
 * Scrubs a plant's rise by hand: PlayWatering opens the gate, UpdateWateringNormalized then moves
 * the watering state to a given share, and StopWateringAnimation closes the gate again.
 */
namespace QHelper.Gameplay;

/// <summary>Lets a plant's fill drive its rise out of the soil, and sinks it back.</summary>
public sealed class PlantAnimationController(Animator animator) : Component
{
    public const string WateringState = "Watering";
    public const string BurryState = "Burry";

    private readonly Animator _animator = animator;
    private readonly int _wateringHash = Animator.Hash(WateringState);
    private readonly int _burryHash = Animator.Hash(BurryState);
    private bool _isWateringActive;

    public void PlayWatering()
    {
        if (_isWateringActive)
            return;

        _animator.Play(_wateringHash);
        _isWateringActive = true;
    }

    public void UpdateWateringNormalized(float normalizedValue)
    {
        // A share that comes before PlayWatering or after a stop is dropped, so it can't pull the
        // animator out of another state.
        if (_isWateringActive)
            _animator.Play(_wateringHash, normalizedValue);
    }

    public void StopWateringAnimation() => _isWateringActive = false;

    public void PlayBurry() => _animator.Play(_burryHash);
}
