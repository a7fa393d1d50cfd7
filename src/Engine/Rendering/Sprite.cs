using System.Globalization;
using System.Xml;

namespace QHelper.Engine;

/// <summary>
/// A drawing under "Art". The engine knows only its measures, in screen units; the host turns it into pixels.
/// </summary>
public sealed class Sprite
{
    /// <summary>Art units in one world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    /// <summary>A plain white square of one world unit, for lines and flat colour. It has no file.</summary>
    public static readonly Sprite White = new("White", null, Rect.Around(Vector2.Zero, new Vector2(UnitsPerWorldUnit)));

    private Sprite(string name, string? path, Rect bounds) => (Name, Path, Bounds) = (name, path, bounds);

    public string Name { get; }
    public string? Path { get; }

    /// <summary>The drawing's rectangle around its pivot.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>Where the pivot lies in the drawing, in world units: the place of this part in its figure.</summary>
    public Vector2 Joint { get; private init; }

    /// <summary>The rim that keeps its size when the drawing is stretched.</summary>
    public Insets Border { get; private init; }

    /// <summary>The sprite of a name such as "Icons/Star", a path under the art folder without its extension.</summary>
    public static Sprite Load(string name) => Runtime.Current.Content.Sprite(name);

    public override string ToString() => Name;

    /// <exception cref="InvalidDataException">The file is no SVG drawing with a view box.</exception>
    internal static Sprite Read(string name, string path)
    {
        try
        {
            using var reader = XmlReader.Create(path);
            reader.MoveToContent();
            var box = Numbers(reader, "viewBox", 4) ?? throw new InvalidDataException("no viewBox");
            var pivot = Numbers(reader, "data-pivot", 2) ?? [0, 0];
            var border = Numbers(reader, "data-border", 4) ?? [0, 0, 0, 0];
            if (box[2] <= 0 || box[3] <= 0)
                throw new InvalidDataException("an empty viewBox");
            while (reader.Read())
            {
                // Reading to the end finds a broken file now, and not when it is first drawn.
            }

            // In a drawing y runs down.
            return new Sprite(name, path, new Rect(box[0] - pivot[0], pivot[1] - box[1] - box[3], box[2], box[3]))
            {
                Joint = new Vector2(pivot[0], -pivot[1]) / UnitsPerWorldUnit,
                Border = new Insets(border[0], border[1], border[2], border[3]),
            };
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static float[]? Numbers(XmlReader reader, string attribute, int count)
    {
        if (reader.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        if (words.Length != count)
            throw new InvalidDataException($"{attribute} needs {count} numbers");
        return [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
    }
}
