/*
 * Turns amounts of damage and healing into rising numbers. The public methods choose a colour and
 * a movement, and end in one private Show that takes the next text of the circular list, sets it
 * up and starts it. When more numbers are asked for than there are texts, one that is still
 * showing starts over with the new number.
 */
using System.Globalization;
using QHelper.Core;
using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Shows damage and healing as numbers, from a pool of texts that take turns.</summary>
public sealed class FloatingTextController(IReadOnlyList<FloatingText> texts) : Component
{
    private static readonly Vector3 HealMovement = new(0, 0.2f, 0);

    private readonly IReadOnlyList<FloatingText> _texts = texts;
    private readonly CircularList<FloatingText> _circularList = new(texts);

    /// <summary>The seconds that a text's jump takes.</summary>
    public required float Speed { get; init; }

    public required Vector3 Movement { get; init; }

    public required float JumpPower { get; init; }

    public Color DefaultColor { get; init; } = Color.White;

    public Color HealColor { get; init; } = Palette.Go;

    public Color BaseDamageColor { get; init; } = Palette.Harm;

    public void ShowDamageText(Vector3 position, float value, Combatant? sender) =>
        ShowText(position, RoundedUp(value), DefaultColor, DirectionOf(sender));

    public void ShowBaseDamageText(Vector3 position, float value, Combatant? sender) =>
        ShowText(position, RoundedUp(value), BaseDamageColor, DirectionOf(sender));

    /// <summary>
    /// Looks the same as base damage.
    /// </summary>
    public void ShowArmoredDamageText(Vector3 position, float value, Combatant? sender) =>
        ShowBaseDamageText(position, value, sender);

    public void ShowHealText(Vector3 position, float value) => ShowTextHeal(position, RoundedUp(value), HealColor);

    /// <summary>
    /// A direction of -1 mirrors the sideways part of the movement, and 0 sends the text straight
    /// up.
    /// </summary>
    public void ShowText(Vector3 position, string text, Color color, int directionX) =>
        Show(position, text, color, Movement with { X = Movement.X * directionX });

    public void ShowTextHeal(Vector3 position, string text, Color color) => Show(position, text, color, HealMovement);

    protected override void Started()
    {
        // Speed and jump power are set just once, here, while colour and movement are set again
        // for each number.
        foreach (var text in _texts)
            text.SetSpeed(Speed).SetMovement(Movement).SetJumpPower(JumpPower);
    }

    /// <summary>
    /// Hits from an enemy drift one way. Those from a hero, or with no sender, drift the other.
    /// </summary>
    private static int DirectionOf(Combatant? sender) => sender is EnemyController ? 1 : -1;

    /// <summary>
    /// Rounding up keeps a small hit from reading as nothing: 0.2 shows as 1.
    /// </summary>
    private static string RoundedUp(float value) => ((int)MathF.Ceiling(value)).ToString(CultureInfo.InvariantCulture);

    private void Show(Vector3 position, string text, Color color, Vector3 movement) =>
        _circularList.Next().SetColor(color).SetMovement(movement).Show(position, text);
}
