namespace Quorvane.Play;

/// <summary>
/// The light of one lane under a tap area: a press lights it briefly and dips it, then brings it back; a hold keeps
/// it lit and dipped until released. The dip is a local y offset (downwards under the lower area, upwards under the upper).
/// </summary>
public sealed class LaneAnimation
{
    public const float DipDepth = 0.18f;
    public const float MoveSeconds = 0.1f;
    public const float FlashSeconds = 0.2f;

    private readonly float dip;
    private float from;
    private float to;
    private float moveElapsed = -1f;
    private bool returnAfterMove;
    private float flashLeft;
    private bool looping;

    public LaneAnimation(bool upper) => dip = upper ? DipDepth : -DipDepth;

    /// <summary>The local y the light stands at now.</summary>
    public float Offset { get; private set; }

    public bool IsLit => looping || flashLeft > 0f;

    public void PlayOnce()
    {
        looping = false;
        flashLeft = FlashSeconds;
        MoveTo(dip, andReturn: true);
    }

    public void StartLoop()
    {
        looping = true;
        MoveTo(dip, andReturn: false);
    }

    public void Stop()
    {
        looping = false;
        flashLeft = 0f;
        MoveTo(0f, andReturn: false);
    }

    public void Advance(float seconds)
    {
        if (flashLeft > 0f)
            flashLeft -= seconds;
        if (moveElapsed < 0f)
            return;
        moveElapsed += seconds;
        if (moveElapsed >= MoveSeconds && returnAfterMove)
        {
            // The way back starts where the dip ended, within the same frame.
            var over = moveElapsed - MoveSeconds;
            Offset = to;
            MoveTo(0f, andReturn: false);
            moveElapsed = over;
        }
        var t = MathF.Min(1f, moveElapsed / MoveSeconds);
        Offset = from + (to - from) * t;
        if (t >= 1f)
            moveElapsed = -1f;
    }

    private void MoveTo(float target, bool andReturn)
    {
        from = Offset;
        to = target;
        moveElapsed = 0f;
        returnAfterMove = andReturn;
    }
}
