using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>Gives a material one of its listed colours, picked at random; everything drawn with it changes.</summary>
public class ChangeMaterialColor : Component
{
    public Transform? targetTransform;
    public float sizeMultiplyier;
    public Material? targetMaterial;
    public Color[] colors = Array.Empty<Color>();

    /// <summary>With no colours listed the material keeps its own.</summary>
    public void ChangeColor()
    {
        if (targetMaterial is null || colors.Length == 0)
            return;
        targetMaterial.Color = colors[Random.Shared.Next(colors.Length)];
    }
}
