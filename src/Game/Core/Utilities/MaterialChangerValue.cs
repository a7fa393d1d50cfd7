namespace QHelper.Core;

/// <summary>One material slot that a <see cref="MaterialChanger"/> switches, and its two looks.</summary>
public sealed class MaterialChangerValue
{
    public required Material DefaultMaterial;
    public required Material ChangeMaterial;
    public SceneObject? Prefab;

    /// <summary>The changed part: one of the paths that <see cref="GetPrefabNames"/> lists.</summary>
    public string Renderer = "";
    public int MaterialIndex;

    public OrderedDictionary<string, SceneObject> PrefabValueDictionary { get; } = [];

    public IEnumerable<string> GetPrefabNames()
    {
        UpdatePrefabValues();
        return PrefabValueDictionary.Keys;
    }

    public void UpdatePrefabValues()
    {
        PrefabValueDictionary.Clear();
        if (Prefab is not null)
            PopulatePrefabValues(Prefab, "");
    }

    public void PopulatePrefabValues(SceneObject parent, string parentPath)
    {
        foreach (var child in parent.Children)
        {
            var path = parentPath.Length == 0 ? child.Name : $"{parentPath} -> {child.Name}";
            PrefabValueDictionary[path] = child;
            PopulatePrefabValues(child, path);
        }
    }

    /// <summary>Needs to do nothing: the paths are read anew whenever they are listed.</summary>
    public void OnPrefabChanged()
    {
    }
}
