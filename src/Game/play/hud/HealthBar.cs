using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The player's health between the two singers' icons: gains and losses scaled by the game constants, the
/// death event at zero, a fill that shows the health that is gone (the opponent's share, from the left) and
/// the icons riding its end, each with its losing face when its side is a quarter from the end.
/// </summary>
public class HealthBar : Component
{
    public FilledImage? fillImage;
    public Text? txtHealth;

    /// <summary>The player's and the opponent's icons, riding the end of the fill.</summary>
    public Image? myIcon;
    public Image? opIcon;

    /// <summary>The player's and the opponent's parts of the bar, tinted by singers with their own colours.</summary>
    public Image? myHealthImage;
    public Image? opHealthImage;

    [NonSerialized] private readonly HealthPool health = new();
    private float shownHealth = -1f;

    /// <summary>Raised when a loss brings the health to 0 or below.</summary>
    public event Action? onDie;

    public float currentHealth => health.currentHealth;

    public float MAX_HEALTH => health.MAX_HEALTH;

    public void Reset(MapData? map)
    {
        health.Reset(map?.maxHealth ?? 0, LevelController.ins?.GetBoostHealthRate() ?? 1f);
        UpdateBar();
    }

    public virtual void Increase(int count)
    {
        health.Increase(count);
        UpdateBar();
    }

    public virtual void Decrease(float amount) => Decrease(amount, 0);

    public virtual void Decrease(float amount, int floor)
    {
        var died = health.Decrease(amount, floor);
        if (died)
            onDie?.Invoke();
        UpdateBar();
    }

    public void SetPlayerHealth(float value)
    {
        health.SetPlayerHealth(value);
        UpdateBar();
    }

    public void RefillFull() => SetPlayerHealth(health.MAX_HEALTH);

    /// <summary>Rewrites the fill and the number only when the health changed; the faces follow the current singers.</summary>
    public virtual void UpdateBar()
    {
        if (health.currentHealth != shownHealth)
        {
            shownHealth = health.currentHealth;
            if (fillImage is not null)
                fillImage.FillAmount = health.MissingShare;
            if (txtHealth is not null)
                txtHealth.Value = ComboText.Of((int)shownHealth);
        }
        ShowFaces();
    }

    private void ShowFaces()
    {
        var map = GameController.THIS?.mapData;
        var player = map?.myPlayer as Character;
        var opponent = map?.opPlayer as Character;
        var faces = HealthFaceRule.Of(health.currentHealth, health.MAX_HEALTH);
        if (myIcon is not null && (faces == HealthFaces.PlayerLosing ? player?.iconDie : player?.icon) is { } mine)
            myIcon.Sprite = mine;
        if (opIcon is not null && (faces == HealthFaces.OpponentLosing ? opponent?.iconDie : opponent?.icon) is { } theirs)
            opIcon.Sprite = theirs;
        if (SceneObject.RectTransform is not { } bar)
            return;
        var edge = (health.MissingShare - 0.5f) * bar.SizeDelta.X;
        PlaceIcon(myIcon, edge + IconGap);
        PlaceIcon(opIcon, edge - IconGap);
    }

    /// <summary>Each icon sits this far to its own side of the end of the fill, in canvas units.</summary>
    private const float IconGap = 50f;

    private static void PlaceIcon(Image? icon, float x)
    {
        if (icon?.RectTransform is { } rect)
            rect.AnchoredPosition = new System.Numerics.Vector2(x, rect.AnchoredPosition.Y);
    }
}
