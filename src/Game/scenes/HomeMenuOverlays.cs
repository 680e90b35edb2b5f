/*
 * Shows a menu screen over "Home" by hiding the given home objects and building an overlay on the
 * same canvas. OpenSongs and OpenCollection both start with Cover and hand their Back action to
 * Close, which destroys the overlay and shows the home objects again, so each opening builds a new
 * screen.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Scenes;

/// <summary>
/// Opens the song list and the collection screen over "Home" until their own screens host them: each covers Home's
/// own objects while it shows and a Back button brings them back.
/// </summary>
internal static class HomeMenuOverlays
{
    public const string SongsOverlay = "SongsOverlay";

    private static readonly Color Background = Color.FromBytes(24, 20, 48);

    public static void OpenSongs(Transform canvas, IReadOnlyList<SceneObject> home)
    {
        var overlay = Cover(canvas, SongsOverlay, home, withBackground: true);
        var area = MenuUi.Box(overlay.Transform, "Area", 0, 0, 0, 0);
        // Makes the area 140 units shorter and moves it down by half of that, so the whole loss is
        // at the top, where the Back button stands.
        area.RectTransform!.SizeDelta = new System.Numerics.Vector2(0, -140);
        area.RectTransform.AnchoredPosition = new System.Numerics.Vector2(0, -70);
        var list = SongListPanel.Build(area.Transform);
        // The game state may be absent, in which case the list still opens but is not recorded
        // there.
        if (GameStatic.ins is { } state)
            state.listSongController = list;
        MenuUi.Press(overlay.Transform, "Back", 40, 20, 240, 100, "Back", () => Close(overlay, home));
        AddToasts(overlay.Transform);
    }

    public static void OpenCollection(Transform canvas, IReadOnlyList<SceneObject> home)
    {
        var overlay = Cover(canvas, PickerPanels.Name + "Overlay", home, withBackground: false);
        PickerPanels.Build(overlay.Transform, () => Close(overlay, home));
        AddToasts(overlay.Transform);
    }

    private static SceneObject Cover(Transform canvas, string name, IReadOnlyList<SceneObject> home, bool withBackground)
    {
        foreach (var part in home)
            part.SetActive(false);
        var overlay = MenuUi.Box(canvas, name, 0, 0, 0, 0);
        if (withBackground)
            overlay.AddComponent<Image>().Color = Background;
        return overlay;
    }

    /// <summary>
    /// Activates every object in the list whatever its state was before, so the list should hold
    /// only objects that are meant to be visible on Home.
    /// </summary>
    private static void Close(SceneObject overlay, IReadOnlyList<SceneObject> home)
    {
        EngineObject.Destroy(overlay);
        foreach (var part in home)
            part.SetActive(true);
    }

    private static void AddToasts(Transform parent)
    {
        var toasts = MenuUi.Box(parent, "Toasts", 0, 0, 0, 0);
        toasts.AddComponent<ToastHolder>();
    }
}
