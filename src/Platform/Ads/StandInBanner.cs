/*
 * Tracks whether a banner is loaded and visible, and builds its scene strip lazily. Load hands
 * callbacks to the network, which lead to Loaded or FailedToLoad; after a load, Show creates or
 * reactivates the strip, and Hide deactivates it but keeps it for reuse. Destroy clears both
 * states and sets the flag that the callback given to the network reads.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// The first stand-in network's banner: an adaptive strip the full width of the window at its bottom, 50 pixels
/// high for every 320 wide. It loads like the network's other adverts and is drawn only while shown.
/// </summary>
public sealed class StandInBanner
{
    public const int SortingOrder = StandInAdPanel.SortingOrder - 500;
    private const float HeightPerWidth = 50f / 320f;
    private readonly FirstAdNetwork network;
    private SceneObject? strip;
    private bool destroyed;

    public StandInBanner(FirstAdNetwork network, string unitId)
    {
        this.network = network;
        UnitId = unitId;
    }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;

    public string UnitId { get; }

    public bool IsLoaded { get; private set; }

    public bool IsVisible { get; private set; }

    public int WidthPixels => Screen.Width;

    /// <summary>
    /// A window 1080 pixels wide gives 168.75, rounded to 169.
    /// </summary>
    public int HeightPixels => (int)MathF.Round(Screen.Width * HeightPerWidth);

    public void Load() => network.LoadThen(AdFormat.Banner, () => destroyed, () =>
    {
        IsLoaded = true;
        Loaded?.Invoke();
    }, reason => FailedToLoad?.Invoke(reason));

    public void Show()
    {
        IsVisible = true;
        if (IsLoaded)
            Strip().SetActive(true);
    }

    public void Hide()
    {
        IsVisible = false;
        if (strip is { IsAlive: true })
            strip.SetActive(false);
    }

    public void Destroy()
    {
        destroyed = true;
        IsLoaded = false;
        IsVisible = false;
        if (strip is { IsAlive: true })
            EngineObject.Destroy(strip);
    }

    private SceneObject Strip()
    {
        // Reuses the living strip, so repeated Show calls don't stack canvases; one destroyed
        // elsewhere is rebuilt.
        if (strip is { IsAlive: true })
            return strip;
        strip = SceneObject.CreateUI("StandInBanner");
        // The strip outlives scene changes, so it stays until Destroy removes it.
        EngineObject.DontDestroyOnLoad(strip);
        var canvas = strip.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        var bar = SceneObject.CreateUI("Bar", strip.Transform);
        var bottom = new Vector2(0.5f, 0f);
        // The anchors span the full width, hence the zero width here; the height is in the
        // canvas's reference units, not window pixels.
        bar.RectTransform!.Place(Vector2.Zero, new Vector2(1f, 0f), bottom, Vector2.Zero, new Vector2(0f, canvas.ReferenceResolution.X * HeightPerWidth));
        bar.AddComponent<Image>().Color = Color.FromBytes(42, 20, 74);
        Label.Add(bar.Transform, "Label", 40, "Quorvane advert banner");
        return strip;
    }
}
