using System.Text.RegularExpressions;

namespace QHelper.Engine;

/// <summary>
/// Text with tags: <c>&lt;color=#rrggbb&gt;</c> colours it up to the closing tag, and <c>&lt;b&gt;</c> is accepted and
/// changes nothing, since the one font is bold already. Anything else is shown as it stands.
/// </summary>
public static partial class RichText
{
    public static List<TextRun> Parse(string text)
    {
        List<TextRun> runs = [];
        Stack<Color> colors = [];
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddRun(text[start..tag.Index]);
            start = tag.Index + tag.Length;
            if (Color.TryParse(tag.Groups["color"].ValueSpan, out var color))
                colors.Push(color);
            else if (tag.Value == "</color>")
                colors.TryPop(out _);
        }

        AddRun(text[start..]);
        return runs;

        void AddRun(string piece)
        {
            if (piece.Length > 0)
                runs.Add(new TextRun(piece, colors.TryPeek(out var top) ? top : null));
        }
    }

    [GeneratedRegex("</?b>|</color>|<color=(?<color>#[0-9a-fA-F]{6}([0-9a-fA-F]{2})?)>")]
    private static partial Regex Tag();
}
