using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Where touch 0 (which the primary mouse button drives), the finger the UI follows, is this frame.</summary>
internal static class PointerTracker
{
    private const int PointerFinger = 0;

    /// <summary>True with its position while the touch is down (ending this frame included).</summary>
    public static bool TryGetPrimary(out Vector2 position)
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId == PointerFinger)
            {
                position = touch.Position;
                return true;
            }
        }

        position = default;
        return false;
    }
}
