/*
 * Reads the renderer's material array, replaces one slot and assigns the array back, through
 * either Materials or SharedMaterials.
 */
namespace QHelper.Core;

/// <summary>Replaces one material of a renderer.</summary>
public static class RendererExtension
{
    public static void SetMaterial(this Renderer renderer, Material material, int index = 0) =>
        renderer.Materials = Replaced(renderer.Materials, material, index);

    public static void SetSharedMaterial(this Renderer renderer, Material material, int index = 0) =>
        renderer.SharedMaterials = Replaced(renderer.SharedMaterials, material, index);

    /// <summary>
    /// Writes into the array it is given and returns that same array; an index outside it throws
    /// before the renderer is assigned anything.
    /// </summary>
    private static Material[] Replaced(Material[] materials, Material material, int index)
    {
        materials[index] = material;
        return materials;
    }
}
