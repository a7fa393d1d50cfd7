namespace QHelper.Engine;

/// <summary>Advances the running tweens once a frame, oldest first. One made meanwhile waits a frame.</summary>
public sealed class Tweener
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(tween => tween.IsActive);

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Remove(Tween tween) => _tweens.Remove(tween);

    internal void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count && i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.IsActive)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, tween.Target);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive);
    }

    internal void ForEachOf(object target, Action<Tween> action)
    {
        for (int i = 0, count = _tweens.Count; i < count && i < _tweens.Count; i++)
        {
            if (target.Equals(_tweens[i].Target))
                action(_tweens[i]);
        }
    }
}
