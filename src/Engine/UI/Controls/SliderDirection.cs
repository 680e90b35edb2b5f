/*
 * Sets which axis a slider uses and where its minimum lies.
 */
namespace Quorvane.Engine;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
