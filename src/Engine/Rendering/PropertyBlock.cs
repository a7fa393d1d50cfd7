namespace QHelper.Engine;

/// <summary>Named shading values that one renderer has for itself, whatever material it shares.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, float> _floats = [];

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    internal void CopyFrom(PropertyBlock? other)
    {
        _floats.Clear();
        if (other is null)
            return;

        foreach (var (name, value) in other._floats)
            _floats[name] = value;
    }
}
