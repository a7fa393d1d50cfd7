namespace QHelper.Engine;

/// <summary>A visual with materials. Both lists are handed out as copies, and take effect when they are set.</summary>
public abstract class Renderer(params Material[] materials) : Visual
{
    private Material[] _materials = materials;
    private PropertyBlock? _properties;
    private bool _ownsMaterials;

    /// <summary>The materials as they were given, which other renderers may use too.</summary>
    public Material[] SharedMaterials
    {
        get => [.. _materials];
        set => (_materials, _ownsMaterials) = ([.. value], false);
    }

    /// <summary>The renderer's private materials. The first reading copies the shared ones.</summary>
    public Material[] Materials
    {
        get
        {
            if (!_ownsMaterials)
                Materials = [.. _materials.Select(material => material with { })];
            return [.. _materials];
        }
        set => (_materials, _ownsMaterials) = ([.. value], true);
    }

    public void GetPropertyBlock(PropertyBlock block) => block.CopyFrom(_properties);

    public void SetPropertyBlock(PropertyBlock block) => (_properties ??= new()).CopyFrom(block);

    private protected Material? MaterialAt(int index) => index < _materials.Length ? _materials[index] : null;

    private protected float Property(string name) => _properties?.GetFloat(name) ?? 0;
}
