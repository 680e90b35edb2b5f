namespace Quorvane.Core;

/// <summary>Rich-text colours of condition texts.</summary>
public static class ColorHexConstants
{
    public static readonly string RED = "#FF0000";
    public static readonly string GREEN = "#00FF00";
}
