/*
 * Hands the normal picture to the display at the start, then asks the pointer in every update
 * whether the primary button went down. A press swaps in the clicked picture and starts a timer
 * that puts the normal one back.
 */
namespace QHelper.UI;

/// <summary>Shows the game's own pointer, and another for a moment after each click.</summary>
public sealed class CustomCursor(Sprite? normalCursor, Sprite? clickedCursor) : Component
{
    private readonly Sprite? _normalCursor = normalCursor;
    private readonly Sprite? _clickedCursor = clickedCursor;
    private Tween? _clickAnimation;

    public Vector2 NormalHotSpot { get; init; }

    public Vector2 ClickedHotSpot { get; init; }

    public float ClickAnimationDuration { get; init; } = 0.2f;

    public void SetCursor(Sprite? picture, Vector2 hotSpot) =>
        Runtime.Current.Platform.Display.SetCursor(picture, hotSpot);

    protected override void Started()
    {
        if (_normalCursor is not null)
            ShowNormal();
    }

    protected override void Update()
    {
        if (_clickedCursor is null || !Runtime.Current.Input.Pointer.WentDown(PointerButton.Primary))
            return;

        SetCursor(_clickedCursor, ClickedHotSpot);
        // A second press within the delay starts the wait anew; without the kill, the first timer
        // would bring the normal picture back too early.
        _clickAnimation?.Kill();
        _clickAnimation = Tween.After(this, ClickAnimationDuration, ShowNormal);
    }

    private void ShowNormal() => SetCursor(_normalCursor, NormalHotSpot);
}
