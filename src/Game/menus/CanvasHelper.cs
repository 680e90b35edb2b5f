using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// One on each canvas: fits the canvas's "SafeArea" child to the screen's safe area, and (in the first one made)
/// tells listeners when the screen's size changes. The desktop's safe area is the whole window.
/// </summary>
public class CanvasHelper : Component
{
    public const string SafeAreaName = "SafeArea";

    private static readonly ContextValue<Shared> world = new(static () => new Shared());

    public Canvas? canvas;
    public RectTransform? rectTransform;
    public RectTransform? safeAreaTransform;

    public static event Action? onOrientationChange
    {
        add => world.Value.orientationChange += value;
        remove => world.Value.orientationChange -= value;
    }

    public static event Action? onResolutionChange
    {
        add => world.Value.resolutionChange += value;
        remove => world.Value.resolutionChange -= value;
    }

    public static bool isLandscape => world.Value.landscape;

    public static IReadOnlyList<CanvasHelper> instances => world.Value.instances;

    public static bool isScreenStateRead => world.Value.screenStateRead;

    public static Vector2 lastResolution => world.Value.resolution;

    public static Rect lastSafeArea => world.Value.safeArea;

    /// <summary>The area of the screen that shows the whole interface, in pixels from the bottom left.</summary>
    public static Rect SafeArea => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>The size of the first canvas registered; nothing when none is.</summary>
    public static Vector2 GetCanvasSize() =>
        world.Value.instances is [var first, ..] && first.rectTransform is { } rect ? rect.Rect.Size : Vector2.Zero;

    public static Vector2 GetSafeAreaSize()
    {
        foreach (var helper in world.Value.instances)
        {
            if (helper.safeAreaTransform is { } safe)
                return safe.Rect.Size;
        }
        return GetCanvasSize();
    }

    /// <summary>Anchors the "SafeArea" child to the safe area's share of the screen.</summary>
    public void ApplySafeArea()
    {
        if (safeAreaTransform is null || Screen.Width <= 0 || Screen.Height <= 0)
            return;
        var safe = world.Value.safeArea;
        safeAreaTransform.AnchorMin = new Vector2(safe.X / Screen.Width, safe.Y / Screen.Height);
        safeAreaTransform.AnchorMax = new Vector2((safe.X + safe.Width) / Screen.Width, (safe.Y + safe.Height) / Screen.Height);
    }

    protected override void Awake()
    {
        var shared = world.Value;
        if (!shared.instances.Contains(this))
            shared.instances.Add(this);
        canvas = GetComponent<Canvas>();
        rectTransform = SceneObject.RectTransform;
        safeAreaTransform = Transform.Find(SafeAreaName)?.SceneObject.RectTransform;
        if (shared.screenStateRead)
            return;
        shared.resolution = new Vector2(Screen.Width, Screen.Height);
        shared.safeArea = SafeArea;
        shared.screenStateRead = true;
    }

    protected override void Start() => ApplySafeArea();

    protected override void Update()
    {
        var shared = world.Value;
        if (shared.instances.Count == 0 || shared.instances[0] != this)
            return;
        var screen = new Vector2(Screen.Width, Screen.Height);
        if (screen == shared.resolution)
            return;
        shared.resolution = screen;
        shared.landscape = screen.Y < screen.X;
        shared.resolutionChange?.Invoke();
        if (SafeArea == shared.safeArea)
            return;
        shared.safeArea = SafeArea;
        foreach (var helper in shared.instances)
            helper.ApplySafeArea();
    }

    protected override void OnDestroy() => world.Value.instances.Remove(this);

    private sealed class Shared
    {
        public readonly List<CanvasHelper> instances = new();
        public Action? orientationChange;
        public Action? resolutionChange;
        public bool landscape;
        public bool screenStateRead;
        public Vector2 resolution;
        public Rect safeArea;
    }
}
