/*
 * Shows a list of sprites one after another on an image, a sprite renderer or both. Start looks up
 * missing targets and may begin playback, Play rewinds the counters, and Update adds up frame time
 * until a step is due. Stop shares the frame counter and ends playback on the last sprite.
 */
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A frame animation of sprites on the image or sprite renderer of its object; the first frame shows one frame time after <see cref="Play"/>.</summary>
public class ImageAnimate : Component
{
    public Sprite[] spriteList = [];
    public float timeChange;
    public bool isLoop = true;
    public bool autoPlay = true;
    public Image? image;
    public SpriteRenderer? spriteRenderer;
    public float elapsed;
    public int frameIndex;
    public bool isPlaying;

    public int FrameCount => spriteList.Length;

    public void Play()
    {
        elapsed = 0;
        frameIndex = 0;
        isPlaying = true;
    }

    public void Stop()
    {
        isPlaying = false;
        frameIndex = FrameCount - 1;
        UpdateSprite(frameIndex);
    }

    public void UpdateSprite(int index)
    {
        if (FrameCount == 0)
            return;
        // The double remainder wraps an index of either sign: with 4 sprites, 5 gives 1 and -1
        // gives 3.
        var sprite = spriteList[((index % FrameCount) + FrameCount) % FrameCount];
        if (image is not null)
            image.Sprite = sprite;
        if (spriteRenderer is not null)
            spriteRenderer.Sprite = sprite;
    }

    protected override void Start()
    {
        image ??= GetComponent<Image>();
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        if (autoPlay)
            Play();
    }

    protected override void Update()
    {
        if (FrameCount == 0 || (image is null && spriteRenderer is null) || timeChange <= 0 || !isPlaying
            || (!isLoop && frameIndex > FrameCount))
            return;
        elapsed += Time.DeltaTime;
        if (elapsed <= timeChange)
            return;
        // Carrying the remainder over keeps the timing from drifting; one update shows at most one
        // new sprite.
        elapsed -= timeChange;
        UpdateSprite(frameIndex);
        frameIndex++;
        if (frameIndex >= FrameCount && !isLoop)
            isPlaying = false;
    }
}
