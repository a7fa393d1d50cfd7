/*
 * Turns a point or an item into a normalized scroll position and takes the view there at once, by
 * coroutine or by tween. The item variants first convert the item's centre to a content point and
 * then go the way of a point, so one calculation serves them all. The target is worked out once,
 * as a move begins, so content that changes its size during the move is not followed.
 */
using System.Collections;

namespace QHelper.UI;

/// <summary>
/// Brings a point or an item to the middle of a scroll view, as far as its content allows. A point is in the content's
/// own units, from its lower left corner.
/// </summary>
public static class ScrollViewUtilities
{
    extension(ScrollView scrollView)
    {
        public Vector2 CalculateFocusedScrollPosition(Vector2 focusPoint)
        {
            var content = scrollView.Content;
            // The content's parent serves as the viewport, so it has to be a Widget.
            var viewport = ((Widget)content.Parent!).Size;
            var scale = content.LocalScale.XY();
            var range = content.Size * scale - viewport;
            var wanted = focusPoint * scale - viewport / 2;
            var current = scrollView.NormalizedPosition;
            return new Vector2(Along(0, scrollView.Horizontal), Along(1, scrollView.Vertical));

            // For content 1000 wide at scale 1 in a viewport of 400, the range is 600: point 500
            // gives (500 - 200) / 600 = 0.5, and point 100 falls below 0 and is clamped to 0. An
            // axis that does not scroll, or whose content fits, keeps its position, which also
            // avoids a division by zero.
            float Along(int axis, bool scrolls) =>
                scrolls && range[axis] > 0 ? Math.Clamp(wanted[axis] / range[axis], 0, 1) : current[axis];
        }

        public Vector2 CalculateFocusedScrollPosition(Widget item) =>
            scrollView.CalculateFocusedScrollPosition(scrollView.MiddleOf(item));

        public void FocusAtPoint(Vector2 focusPoint) =>
            scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(focusPoint);

        public void FocusOnItem(Widget item) => scrollView.FocusAtPoint(scrollView.MiddleOf(item));

        /// <param name="speed">Whole moves in a second of unscaled time.</param>
        public IEnumerator FocusAtPointCoroutine(Vector2 focusPoint, float speed)
        {
            var target = scrollView.CalculateFocusedScrollPosition(focusPoint);
            yield return scrollView.LerpToScrollPositionCoroutine(target, speed);
        }

        /// <param name="speed">Whole moves in a second of unscaled time.</param>
        public IEnumerator FocusOnItemCoroutine(Widget item, float speed)
        {
            yield return scrollView.FocusAtPointCoroutine(scrollView.MiddleOf(item), speed);
        }

        public void FocusAtPointTween(Vector2 focusPoint, float duration, bool isSpeedBased = false)
        {
            var tween = Tween.To(
                scrollView,
                () => scrollView.NormalizedPosition,
                position => scrollView.NormalizedPosition = position,
                scrollView.CalculateFocusedScrollPosition(focusPoint),
                duration).Eased(Ease.Linear);
            // The duration then counts as a speed, in normalized units a second, and no longer as
            // seconds.
            if (isSpeedBased)
                tween.SpeedBased();
        }

        public void FocusOnItemTween(Widget item, float duration, bool isSpeedBased = false) =>
            scrollView.FocusAtPointTween(scrollView.MiddleOf(item), duration, isSpeedBased);

        // Goes through world space, so the item may be nested at any depth; taking off the
        // rectangle's minimum moves the origin to the content's lower left corner.
        private Vector2 MiddleOf(Widget item) =>
            scrollView.Content.ToLocal(item.ToWorld(item.Rect.Center.WithZ())).XY() - scrollView.Content.Rect.Min;

        private IEnumerator LerpToScrollPositionCoroutine(Vector2 targetNormalizedPos, float speed)
        {
            var initial = scrollView.NormalizedPosition;
            // At speed 2, t reaches 1 after half a second; at speed 0 the loop never ends.
            for (var t = 0f; t < 1; t += speed * Time.UnscaledDelta)
            {
                scrollView.NormalizedPosition = Vector2.Lerp(initial, targetNormalizedPos, Ease.OutQuad.At(t));
                yield return null;
            }

            // The loop leaves once t has reached 1, before showing that step, so the exact end is
            // set here.
            scrollView.NormalizedPosition = targetNormalizedPos;
        }
    }
}
