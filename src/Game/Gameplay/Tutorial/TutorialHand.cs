/*
 * Shows the hand either dragging from one object to another or pressing on one, in loops that run
 * until Hide. Both start through Show, which first hides the hand to clear the previous loop, then
 * places and activates it.
 */
namespace QHelper.Gameplay;

/// <summary>The pointing hand. It follows what it points at, since the camera may still be gliding.</summary>
public sealed class TutorialHand : Component
{
    public void ShowDrag(SceneObject from, SceneObject to)
    {
        Show(from);
        Tween.Between(Owner, 0, 1, 1, time => MoveTo(Vector2.Lerp(OnScreen(from), OnScreen(to), time)))
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopType.Restart);
    }

    public void ShowPress(SceneObject target)
    {
        Show(target);
        Owner.TweenScale(1.2f, 0.4f)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopType.Yoyo)
            .OnUpdate(() => MoveTo(OnScreen(target)));
    }

    public void Hide()
    {
        // Rewinding also undoes the scale, which a ShowPress loop may have left partly enlarged.
        Tween.RewindAll(Owner);
        Owner.IsActive = false;
    }

    /// <summary>
    /// A widget's position is taken as a screen point already, while another object's has to be
    /// projected.
    /// </summary>
    private static Vector2 OnScreen(SceneObject target) =>
        target is Widget ? target.Position.XY() : Camera.Main!.WorldToScreen(target.Position);

    private void Show(SceneObject target)
    {
        Hide();
        MoveTo(OnScreen(target));
        Owner.IsActive = true;
    }

    private void MoveTo(Vector2 screenPoint) => Owner.Position = screenPoint.WithZ();
}
