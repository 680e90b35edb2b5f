namespace Quorvane.Engine;

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A sweep about the centre, starting from the edge named by the fill origin.</summary>
    Radial360,
}
