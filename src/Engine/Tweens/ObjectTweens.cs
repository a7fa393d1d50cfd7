namespace QHelper.Engine;

/// <summary>Tweens that move, scale and turn a scene object, which is their target.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, duration);

        public Tween TweenScale(float end, float duration) => target.TweenScale(new Vector3(end), duration);

        /// <summary>Turns to Euler angles in the world, the shorter way about each axis.</summary>
        public Tween TweenRotation(Vector3 angles, float duration) =>
            Turn(target, () => target.EulerAngles, value => target.EulerAngles = value, angles, duration);

        /// <summary>Turns to Euler angles within the parent, the shorter way about each axis.</summary>
        public Tween TweenLocalRotation(Vector3 angles, float duration) =>
            Turn(target, () => target.LocalEulerAngles, value => target.LocalEulerAngles = value, angles, duration);

        /// <summary>Moves to a world position in one arc, <paramref name="power"/> above the straight way.</summary>
        public Tween TweenJump(Vector3 end, float power, float duration) => new ValueTween<Vector3>(
            target,
            () => target.Position,
            value => target.Position = value,
            _ => end,
            duration,
            (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * power * t * (1 - t)),
            Vector3.Distance);

        /// <summary>Swells by <paramref name="punch"/> and springs back to the scale it had.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far a swing goes below the scale it had, from 0 to 1.</param>
        public Tween TweenPunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
        {
            var swings = Math.Max(2, (int)(vibrato * duration));
            return new ValueTween<Vector3>(
                target,
                () => target.LocalScale,
                value => target.LocalScale = value,
                from => from,
                duration,
                Swing,
                Vector3.Distance).Eased(Ease.Linear);

            Vector3 Swing(Vector3 from, Vector3 to, float t)
            {
                var wave = MathF.Sin(t * swings * MathF.PI) * MathF.Min(1, (1 - t) / (1 - 0.5f / swings));
                return from + punch * (wave < 0 ? wave * elasticity : wave);
            }
        }
    }

    extension(Widget target)
    {
        public Tween TweenAnchoredX(float end, float duration) => Tween.To(
            target,
            () => target.AnchoredPosition.X,
            x => target.AnchoredPosition = target.AnchoredPosition with { X = x },
            end,
            duration);

        public Tween TweenAnchoredY(float end, float duration) => Tween.To(
            target,
            () => target.AnchoredPosition.Y,
            y => target.AnchoredPosition = target.AnchoredPosition with { Y = y },
            end,
            duration);
    }

    private static ValueTween<Vector3> Turn(
        SceneObject target, Func<Vector3> get, Action<Vector3> set, Vector3 angles, float duration)
    {
        return new ValueTween<Vector3>(target, get, set, Nearest, duration, Vector3.Lerp, Vector3.Distance);

        Vector3 Nearest(Vector3 from) => from + new Vector3(
            Euler.ShortestTurn(from.X, angles.X),
            Euler.ShortestTurn(from.Y, angles.Y),
            Euler.ShortestTurn(from.Z, angles.Z));
    }
}
