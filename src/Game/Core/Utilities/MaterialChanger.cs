namespace QHelper.Core;

/// <summary>Switches the sky and parts of objects between a default and a changed look.</summary>
public sealed class MaterialChanger : Asset
{
    public List<MaterialChangerValue> Values = [];
    public Material? DefaultSkybox;
    public Material? ChangeSkybox;

    public void ChangeMaterial() => Show(ChangeSkybox, isChange: true);

    public void DefaultMaterial() => Show(DefaultSkybox, isChange: false);

    /// <summary>A value whose part, renderer or material slot does not exist is skipped.</summary>
    public void UpdateMaterials(bool isChange)
    {
        foreach (var value in Values)
        {
            if (value.PrefabValueDictionary.GetValueOrDefault(value.Renderer)?.Get<Renderer>() is { } renderer
                && GameUtilities.CheckIndexInRange(value.MaterialIndex, renderer.SharedMaterials.Length))
            {
                var material = isChange ? value.ChangeMaterial : value.DefaultMaterial;
                renderer.SetSharedMaterial(material, value.MaterialIndex);
            }
        }
    }

    private void Show(Material? sky, bool isChange)
    {
        if (sky is not null)
            Runtime.Current.Scenes.Active.Sky = sky;
        UpdateMaterials(isChange);
    }
}
