using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace QHelper.Engine;

/// <summary>
/// Turns JSON into designer data. Enumerations are written by member name, vectors as lists of numbers, colours as
/// "#rrggbb", and sprites, clips and assets by name; an asset may also stand in place. In a list of assets,
/// "Grape x3" names one three times. Keys ignore case. Data of an abstract type names its class under "$type".
/// </summary>
internal sealed partial class ContentReader(ContentLibrary library)
{
    private const string ClassKey = "$type";

    private readonly Dictionary<Type, Dictionary<string, ContentMember>> _members = [];

    /// <summary>The object that some JSON is to fill, with nothing but its defaults.</summary>
    public static object Blank(Type type, JsonElement json, ContentCheck at)
    {
        if (!type.IsAbstract || json.ValueKind != JsonValueKind.Object)
            return Blank(type);

        var name = json.TryGetProperty(ClassKey, out var value) ? value.ToString() : null;
        var named = ClassesOf(type).Find(each => each.Name == name);
        if (named is null)
            at.Field(ClassKey).Fault($"must be one of {string.Join(", ", ClassesOf(type).Select(each => each.Name))}");
        // After a missing or unknown class name this falls back on the first concrete class, and
        // the remaining keys are checked against its members.
        return Blank(named ?? type);
    }

    /// <summary>Takes the place of a faulty value, so that loading and checking can go on to the next fault.</summary>
    public static object StandIn(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type == typeof(Sprite))
            return Sprite.White;
        if (type == typeof(Curve))
            return Curve.One;
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 0);

        var blank = Blank(Nullable.GetUnderlyingType(type) ?? type);
        foreach (var member in ContentMember.Of(type).Where(member => member.IsRequired))
            member.Set(blank, StandIn(member.Type));
        return blank;
    }

    /// <summary>
    /// Uses the runtime class of the target, so the keys of a derived class count. A struct arrives
    /// boxed, and its members are set inside that box.
    /// </summary>
    public object Fill(object target, JsonElement json, ContentCheck at)
    {
        var members = MembersOf(target.GetType());
        var unset = members.Values.Where(member => member.IsRequired).ToList();
        if (json.ValueKind == JsonValueKind.Object)
        {
            foreach (var entry in json.EnumerateObject().Where(entry => !entry.NameEquals(ClassKey)))
            {
                if (!members.TryGetValue(entry.Name, out var member))
                {
                    at.Field(entry.Name).Fault("no such field");
                    continue;
                }

                member.Set(target, Read(member.Type, entry.Value, at.Field(entry.Name)));
                unset.Remove(member);
            }

            unset.ForEach(member => at.Field(member.Key).Fault("is missing"));
        }
        else
        {
            at.Fault($"{Quote(json)} is not an object");
        }

        // Also runs when the JSON is not an object, so that Check finds the required members
        // filled in either case.
        unset.ForEach(member => member.Set(target, StandIn(member.Type)));
        (target as IChecked)?.Check(at);
        return target;
    }

    /// <summary>
    /// Takes the first concrete class for an abstract type, and fails if there is none. A class
    /// without a public empty constructor, such as a positional record, is allocated without
    /// running any constructor or initializer, so its members start as zero or null.
    /// </summary>
    private static object Blank(Type type) => type switch
    {
        { IsAbstract: true } => Blank(ClassesOf(type)[0]),
        _ when type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null => Activator.CreateInstance(type)!,
        _ => RuntimeHelpers.GetUninitializedObject(type),
    };

    private static List<Type> ClassesOf(Type type) =>
        [.. type.Assembly.GetTypes().Where(each => !each.IsAbstract && each.IsAssignableTo(type))];

    private static string Quote(JsonElement json) =>
        json.GetRawText() is var text && text.Length > 40 ? $"{text[..40].ReplaceLineEndings(" ")}..." : text;

    private static float[]? Numbers(JsonElement json, int count) =>
        json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == count
        && json.EnumerateArray().All(item => Number(item) is not null)
            ? [.. json.EnumerateArray().Select(item => (float)Number(item)!)]
            : null;

    /// <summary>
    /// The range is that of a float even where a double is wanted: 1e39 fits a double but turns
    /// infinite as a float, so it gives null.
    /// </summary>
    private static double? Number(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetDouble(out var value) && float.IsFinite((float)value)
            ? value
            : null;

    private static Curve? ReadCurve(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Array)
            return null;

        // OfType drops the null of each malformed pair, which the length comparison then notices:
        // [[0, 1], [2]] leaves one key out of two, so the curve is refused.
        var pairs = json.EnumerateArray().Select(key => Numbers(key, 2)).OfType<float[]>();
        (float, float)[] keys = [.. pairs.Select(key => (key[0], key[1]))];
        return keys.Length == json.GetArrayLength() && Curve.AreInOrder(keys) ? new Curve(keys) : null;
    }

    /// <summary>
    /// Enum.TryParse would also accept numbers, so the first character must be 'A' or above, which
    /// turns away "3" and "-1". A comma list passes only for flags. Case must match, unlike that of
    /// keys.
    /// </summary>
    private static object? Member(Type type, string? name) =>
        name is [>= 'A', ..] && (!name.Contains(',') || type.IsDefined(typeof(FlagsAttribute), inherit: false))
        && Enum.TryParse(type, name, out var member)
            ? member
            : null;

    private static bool? Truth(JsonElement json) =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : null;

    private static int? WholeNumber(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var value) ? value : null;

    /// <summary>
    /// The count runs from 1 to 9999. "Grape x0" and "Grape x10000" do not match and are looked up
    /// whole, as names.
    /// </summary>
    [GeneratedRegex(@"^(?<name>.+) x(?<count>[1-9]\d{0,3})$")]
    private static partial Regex Repetition();

    private object Read(Type type, JsonElement json, ContentCheck at)
    {
        // An int? is read as an int, and JSON null is refused for it; leaving out the key is what
        // keeps the default.
        type = Nullable.GetUnderlyingType(type) ?? type;
        var text = json.ValueKind == JsonValueKind.String ? json.GetString() : null;

        if (type == typeof(string))
            return text ?? Refuse("is not a text");
        if (type == typeof(bool))
            return Truth(json) ?? Refuse("is not true or false");
        if (type == typeof(int))
            return WholeNumber(json) ?? Refuse("is not a whole number");
        if (type == typeof(float) || type == typeof(double))
            return Number(json) is { } real ? Convert.ChangeType(real, type, null) : Refuse("is not a finite number");
        if (type == typeof(Vector2))
            return Numbers(json, 2) is { } xy ? new Vector2(xy) : Refuse("is not two numbers");
        if (type == typeof(Vector3))
            return Numbers(json, 3) is { } xyz ? new Vector3(xyz) : Refuse("is not three numbers");
        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : Refuse("is not a colour like \"#8fd158\"");
        if (type == typeof(Curve))
            return ReadCurve(json) ?? Refuse("is not a list of [time, value] at rising times");
        if (type.IsEnum)
            return Member(type, text) ?? Refuse($"is not one of {string.Join(", ", Enum.GetNames(type))}");
        if (type == typeof(Sprite))
            return (text is null ? null : library.FindSprite(text)) ?? Refuse("names no drawing under Art");
        if (type == typeof(AudioClip))
            return (text is null ? null : library.FindClip(text)) ?? Refuse("names no clip under Sounds");
        if (type.IsAssignableTo(typeof(IList)))
            return json.ValueKind == JsonValueKind.Array ? ReadList(type, json, at) : Refuse("is not a list");
        // Only text is a reference; an object for the same type is filled in place below. Text for
        // a type without a source reaches Fill, which faults it as not an object.
        if (text is not null && ContentLibrary.SourceOf(type) is not null)
            return library.FindNamed(type, text, at);
        return Fill(Blank(type, json, at), json, at);

        object Refuse(string reason)
        {
            at.Fault($"{Quote(json)} {reason}");
            return StandIn(type);
        }
    }

    private IList ReadList(Type type, JsonElement json, ContentCheck at)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var isNamed = ContentLibrary.SourceOf(itemType) is not null;
        List<object> items = [];
        foreach (var (index, item) in json.EnumerateArray().Index())
        {
            if (isNamed && item.ValueKind == JsonValueKind.String
                && Repetition().Match(item.GetString()!) is { Success: true } match)
            {
                // Looked up once, so "Grape x3" adds the same reference three times. Fault
                // positions count the JSON's items: the entry after a leading "Grape x3" is item
                // 1, though it lands at index 3.
                var asset = library.FindNamed(itemType, match.Groups["name"].Value, at.Item(index));
                items.AddRange(Enumerable.Repeat(asset, int.Parse(match.Groups["count"].ValueSpan, null)));
            }
            else
            {
                items.Add(Read(itemType, item, at.Item(index)));
            }
        }

        // Copying into an array of the exact element type unboxes numbers and structs. A list
        // class needs a constructor that accepts such an array.
        var array = Array.CreateInstance(itemType, items.Count);
        Array.Copy(items.ToArray(), array, items.Count);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    /// <summary>
    /// Built once per class. Two members whose keys differ only in case, such as those of _speed
    /// and Speed, make ToDictionary throw.
    /// </summary>
    private Dictionary<string, ContentMember> MembersOf(Type type) => _members.GetValueOrDefault(type)
        ?? (_members[type] = ContentMember.Of(type)
            .ToDictionary(member => member.Key, StringComparer.OrdinalIgnoreCase));
}
