using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Marks the lane light under the tap area that flashes on a press of its lane.</summary>
public class LaneFlash : Component
{
    public int lane;
}
