/*
 * Checks what vibrations reach the fake machine when the player's setting is off or when one
 * repetition interrupts another. Both tests compare the full list, so a surplus pulse fails them.
 */
using QHelper.Services;

namespace QHelper.Tests;

public sealed class HapticManagerTests : IDisposable
{
    private readonly GameDriver _game = ServicesGame.Start(binder => binder.Bind<HapticManager>());

    private HapticManager Haptics => _game.Resolve<HapticManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Nothing_vibrates_once_the_player_has_switched_it_off()
    {
        Haptics.Vibrate(HapticType.Medium);
        Haptics.SetHapticState(false);
        Haptics.Vibrate(HapticType.Heavy);
        Haptics.Vibrate(HapticType.Light, time: 1, rate: 0.1f);
        // Outlasts the one second asked for, so a late pulse would show.
        _game.Run(2);

        Assert.Equal([Vibration.Medium], _game.Machine.Vibrations);
        Assert.False(ServicesGame.SavedDocument().haptic.isEnabled);
    }

    [Fact]
    public void A_repeating_vibration_replaces_the_running_one_and_starts_its_time_anew()
    {
        Haptics.Vibrate(HapticType.Light, time: 1, rate: 0.24f);
        _game.Run(0.4f);
        // Light still has 0.6 seconds left here; were it not stopped, its pulses would mix with
        // Heavy's.
        Haptics.Vibrate(HapticType.Heavy, time: 1, rate: 0.24f);
        _game.Run(3);

        Assert.Equal([Vibration.Light, Vibration.Heavy, Vibration.Heavy, Vibration.Heavy], _game.Machine.Vibrations);
    }
}
