using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Operations on interface objects that the list screens share.</summary>
public static partial class UiFormatUtils
{
    /// <summary>Moves the child under the parent, keeping its world position, at unit scale.</summary>
    public static void SetParentUnitScale(Transform child, Transform parent)
    {
        child.SetParent(parent, worldPositionStays: true);
        child.LocalScale = Vector3.One;
    }

    /// <summary>The same, as the parent's first child.</summary>
    public static void SetParentFirstUnitScale(Transform child, Transform parent)
    {
        child.SetParent(parent, worldPositionStays: true);
        child.SetAsFirstSibling();
        child.LocalScale = Vector3.One;
    }

    /// <summary>Destroys every direct child at the end of the frame.</summary>
    public static void DestroyChildren(SceneObject obj)
    {
        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
            EngineObject.Destroy(transform.GetChild(i).SceneObject);
    }

    /// <summary>Destroys the object of every <typeparamref name="T"/> on the object and its active descendants, the object itself included.</summary>
    public static void DestroyObjectsOfKind<T>(SceneObject obj) where T : Component
    {
        foreach (var component in obj.GetComponentsInChildren<T>(includeInactive: false))
            EngineObject.Destroy(component.SceneObject);
    }

    /// <summary>Destroys the object's first <typeparamref name="T"/> at once, not at the end of the frame.</summary>
    public static void RemoveComponent<T>(SceneObject obj) where T : Component => EngineObject.DestroyImmediate(obj.GetComponent<T>());

    public static void ClearButtonListeners(Button button) => button.OnClick.RemoveAllListeners();

    /// <summary>Scales the renderer uniformly so that its sprite fits the width and height; returns the scale.</summary>
    public static float FitSpriteScale(SpriteRenderer renderer, float width, float height, float k)
    {
        var size = renderer.Sprite?.WorldSize ?? Vector2.One;
        var scale = MathF.Min(height / (size.Y * k) * k, width / (size.X * k) * k);
        renderer.Transform.LocalScale = new Vector3(scale, scale, 1);
        return scale;
    }

    public static void ShowInsideMask(SpriteRenderer renderer)
    {
        var masking = renderer.GetComponent<SpriteMasking>() ?? renderer.SceneObject.AddComponent<SpriteMasking>();
        masking.Interaction = SpriteMaskInteraction.VisibleInsideMask;
    }

    public static void SetImageAlpha(Graphic image, float alpha) => image.Color = image.Color.WithAlpha(alpha);
}
