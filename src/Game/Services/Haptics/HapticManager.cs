using QHelper.Core;
using QHelper.Storage;

namespace QHelper.Services;

/// <summary>Vibrates the device, once or repeatedly, unless the player has switched that off.</summary>
public sealed class HapticManager
{
    private IStorage _storage = null!;
    private CancellationTokenSource? _cancellationTokenSource;
    private float _timer;

    /// <summary>The stored switch alone; <see cref="SetHapticState"/> also saves.</summary>
    public bool IsEnabled
    {
        get => _storage.Data.haptic.isEnabled;
        set => _storage.Data.haptic.isEnabled = value;
    }

    public void Construct(IStorage storage) => _storage = storage;

    public void Vibrate(HapticType type)
    {
        if (IsEnabled)
            Runtime.Current.Platform.Device.Vibrate((Vibration)type);
    }

    /// <summary>Pulses for <paramref name="time"/> seconds, with <paramref name="rate"/> seconds before each.</summary>
    public void Vibrate(HapticType type, float time, float rate) =>
        Repeat(type, time, rate, Async.RefreshToken(ref _cancellationTokenSource)).Forget();

    public void StopVibrate() => Async.DestroyToken(ref _cancellationTokenSource);

    public void SetHapticState(bool state)
    {
        IsEnabled = state;
        _storage.Save();
    }

    private async Task Repeat(HapticType type, float time, float rate, CancellationToken token)
    {
        _timer = 0;
        var pulse = 0f;
        while (_timer < time)
        {
            if (pulse < rate)
            {
                pulse += Time.PhysicsStep;
            }
            else
            {
                pulse = 0;
                Vibrate(type);
            }

            _timer += Time.PhysicsStep;
            await Wait.PhysicsStep(token);
        }
    }
}
