namespace QHelper.Desktop;

/// <summary>Remembers the layouts that were used lately, so that a text is set again only when it changes.</summary>
public sealed class TextLayouts(Typeface typeface)
{
    private const int GenerationSize = 512;

    private Dictionary<(string, TextStyle, Vector2), TextLayout> _young = [];
    private Dictionary<(string, TextStyle, Vector2), TextLayout> _old = [];

    public TextLayout Find(string text, TextStyle style, Vector2 area)
    {
        // The size of a moving widget wavers in its last digits.
        area = Vector2.Max(Vector2.One, Vector2.Round(area));
        var key = (text, style, area);
        if (_young.TryGetValue(key, out var layout))
            return layout;

        layout = _old.GetValueOrDefault(key) ?? TextLayout.Set(typeface, text, style, area);
        if (_young.Count == GenerationSize)
        {
            (_young, _old) = (_old, _young);
            _young.Clear();
        }

        return _young[key] = layout;
    }
}
