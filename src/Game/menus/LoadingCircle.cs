using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A spinner of the loading screens: it turns at a steady speed about the axis facing the viewer.</summary>
public class LoadingCircle : Component
{
    public RectTransform? rectTransform;

    /// <summary>Degrees per second.</summary>
    public float rotateSpeed = 200f;

    protected override void OnEnable() => rectTransform ??= SceneObject.RectTransform;

    protected override void Update() => rectTransform?.Rotate(new Vector3(0, 0, rotateSpeed * Time.DeltaTime));
}
