using System.Globalization;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The player's health between the two singers' icons: gains and losses scaled by the game constants, the
/// death event at zero, and a bar of two coloured parts. <see cref="fillImage"/> shows the health that is gone
/// (the opponent's part) and <see cref="iconSlider"/> the health that remains (the player's part); the icons
/// ride the slider's handle, each with its losing face when its side is a quarter from the end.
/// </summary>
public class HealthBar : Component
{
    /// <summary>How long the bar takes to follow a change of health.</summary>
    public const float BarSeconds = 0.5f;

    public FilledImage? fillImage;
    public Slider? iconSlider;
    public Image? myIcon;
    public Image? opIcon;
    public Text? txtHealth;

    /// <summary>The player's and the opponent's parts of the bar; characters with their own bar colours tint them.</summary>
    public Image? myHealthImage;
    public Image? opHealthImage;

    [NonSerialized] private readonly HealthPool health = new();
    private float shownHealth = float.NaN;

    // The bar eases from one missing share to the next in Update rather than by a tween, so a hit allocates nothing.
    private float barFrom;
    private float barTo;
    private float barElapsed = BarSeconds;
    private float barShown;

    /// <summary>Raised when a loss brings the health to 0 or below.</summary>
    public event Action? onDie;

    public float currentHealth => health.currentHealth;

    public float MAX_HEALTH => health.MAX_HEALTH;

    public void Reset(MapData? map)
    {
        health.Reset(map?.maxHealth ?? 0, LevelController.ins?.GetBoostHealthRate() ?? 1f);
        UpdateBar();
        // A new play shows its starting health from its first frame.
        barElapsed = BarSeconds;
        ShowMissing(barTo);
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

    /// <summary>
    /// The two parts move to the health over <see cref="BarSeconds"/> and the number is rewritten, only when the
    /// health or its share changed; the faces follow the current singers every time.
    /// </summary>
    public virtual void UpdateBar()
    {
        if (health.currentHealth != shownHealth || health.MissingShare != barTo)
        {
            shownHealth = health.currentHealth;
            MoveBarTo(health.MissingShare);
            if (txtHealth is not null)
            {
                Span<char> text = stackalloc char[16];
                shownHealth.TryFormat(text, out var written, default, CultureInfo.InvariantCulture);
                txtHealth.SetChars(text[..written]);
            }
        }
        ShowFaces();
    }

    /// <summary>The two parts ease to a new missing share.</summary>
    protected void MoveBarTo(float missing)
    {
        if (missing == barTo)
            return;
        barFrom = barShown;
        barTo = missing;
        barElapsed = 0f;
    }

    protected override void Update()
    {
        if (barElapsed >= BarSeconds)
            return;
        barElapsed = MathF.Min(BarSeconds, barElapsed + Time.DeltaTime);
        var eased = (float)Eases.Evaluate(Tween.DefaultEase, barElapsed / BarSeconds);
        ShowMissing(barFrom + (barTo - barFrom) * eased);
    }

    /// <summary>The opponent's part fills the missing share; the slider, and the icons on it, the rest.</summary>
    private void ShowMissing(float missing)
    {
        barShown = missing;
        if (fillImage is not null)
            fillImage.FillAmount = missing;
        if (iconSlider is not null)
            iconSlider.Value = 1f - missing;
    }

    private void ShowFaces()
    {
        var map = GameController.THIS?.mapData;
        var player = map?.myPlayer as Character;
        var opponent = map?.opPlayer as Character;
        var faces = HealthFaceRule.Of(health.currentHealth, health.MAX_HEALTH);
        ShowFace(myIcon, faces == HealthFaces.PlayerLosing ? player?.iconDie : player?.icon);
        ShowFace(opIcon, faces == HealthFaces.OpponentLosing ? opponent?.iconDie : opponent?.icon);
        GameController.THIS?.LoadCustomCharacterHealthBar(player, opponent);
    }

    /// <summary>A missing face keeps the icon's last one; an icon with no face at all is not drawn.</summary>
    private static void ShowFace(Image? icon, Sprite? face)
    {
        if (icon is null)
            return;
        if (face is not null)
            icon.Sprite = face;
        icon.Enabled = icon.Sprite is not null;
        if (icon.Sprite is not null)
            ImageUtils.FitHeightToSprite(icon);
    }
}
