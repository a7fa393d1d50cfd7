using System.Globalization;

namespace QHelper.Engine;

/// <summary>A place in a content file, at which faults can be reported.</summary>
public readonly struct ContentCheck
{
    private readonly List<string> _faults;
    private readonly string _file;
    private readonly string _field;

    internal ContentCheck(List<string> faults, string file, string field = "") =>
        (_faults, _file, _field) = (faults, file, field);

    /// <summary>Reports a field whose value breaks a rule: <c>health: -1 must be 0 or more</c>.</summary>
    public void That(bool holds, string field, object? value, string rule)
    {
        if (!holds)
            Field(field).Fault(string.Create(CultureInfo.InvariantCulture, $"{value} {rule}"));
    }

    /// <summary>Reports a field that breaks a rule as a whole: <c>rerollPrices: needs at least one price</c>.</summary>
    public void That(bool holds, string field, string fault)
    {
        if (!holds)
            Field(field).Fault(fault);
    }

    public void Positive(string field, float value) => That(value > 0, field, value, "must be more than 0");

    /// <summary>Reports each key that a list holds more than once.</summary>
    public void Unique<T>(string field, IEnumerable<T> keys) where T : notnull
    {
        foreach (var (key, count) in keys.CountBy(key => key))
            That(count == 1, field, key, "is listed more than once");
    }

    internal ContentCheck Field(string name) => new(_faults, _file, _field.Length > 0 ? $"{_field}.{name}" : name);

    internal ContentCheck Item(int index) => new(_faults, _file, $"{_field}[{index}]");

    internal void Fault(string fault) =>
        _faults.Add($"content/{_file}: {(_field.Length > 0 ? $"{_field}: " : "")}{fault}");
}
