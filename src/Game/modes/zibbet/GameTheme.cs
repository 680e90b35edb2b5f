/*
 * Picks a theme colour and spreads it over the scene. RandomTheme chooses an index and passes it
 * to SetTheme, which stores the index and the colour, then recolours the background objects, the
 * road materials and the platform materials, each group with its own alpha or brightness. GetColor
 * settles the alpha, and SetColor colours whichever drawable components an object has.
 */
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>Gives each play one of the theme colours, tweened onto the background, the road and the platforms.</summary>
public class GameTheme : Component
{
    public const string RoadColorProperty = Material.TintColorProperty;
    public const string PlatformColorProperty = Material.MainColorProperty;

    public List<SceneObject?> bgList = new();
    public List<Material> roadShaderList = new();
    public List<Material> platformShaderList = new();
    public float roadAlpha = 0.4f;
    public float platformColorFactor = 1.3f;
    public float tweenTime = 2f;
    public int themeIndex;
    public Color currentGameColor = Color.White;
    public IReadOnlyList<GameColor> themeColors = ZibbetLevelSettings.THEME_COLORS;

    [NonSerialized] public Random random = new();

    /// <summary>A theme other than the one in use; with fewer than two themes, what there is.</summary>
    public void RandomTheme()
    {
        if (themeColors.Count == 0)
            return;
        if (themeColors.Count == 1)
        {
            SetTheme(0);
            return;
        }
        int index;
        // The redraw can end because at least two themes exist at this point.
        do
            index = random.Next(themeColors.Count);
        while (index == themeIndex);
        SetTheme(index);
    }

    public void SetTheme(int index)
    {
        themeIndex = index;
        // The index must lie within themeColors, or this lookup throws.
        var color = themeColors[index];
        currentGameColor = GetColor(color, -1f);
        foreach (var entry in bgList)
        {
            if (entry is not null)
                SetColor(entry, currentGameColor);
        }
        foreach (var road in roadShaderList)
            road.TweenColor(GetColor(color, roadAlpha), tweenTime, RoadColorProperty);
        foreach (var platform in platformShaderList)
            platform.TweenColor(GetColor(color.Scaled(platformColorFactor), -1f), tweenTime, PlatformColorProperty);
    }

    /// <summary>
    /// A negative alpha means the colour keeps its own, hence the -1 passed by SetTheme; 0 is a
    /// real value and gives full transparency.
    /// </summary>
    public static Color GetColor(GameColor color, float alpha) => color.ToColor(alpha >= 0f ? alpha : color.a);

    public void SetColor(SceneObject target, Color color)
    {
        // The checks are independent, so an object with both an image and a text has both
        // coloured.
        if (target.GetComponent<Image>() is { } image)
            image.TweenColor(color, tweenTime);
        if (target.GetComponent<Text>() is { } text)
            text.TweenColor(color, tweenTime);
        if (target.GetComponent<SpriteRenderer>() is { } renderer)
            renderer.TweenColor(color, tweenTime);
        // Particles get no tween: their start colour is set at once, a random share of the way to
        // white.
        if (target.GetComponent<ParticleSystem>() is { } particles)
            particles.StartColor = Color.Lerp(color, Color.White, random.NextSingle());
    }
}
