namespace Quorvane.Play;

/// <summary>What a tappable sprite's message object hears of its presses and releases.</summary>
public interface ITapSpriteReceiver
{
    void OnLetterTap(OnTapSprite tapped);

    void OnTapSpriteUp()
    {
    }
}
