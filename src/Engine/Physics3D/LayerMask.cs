namespace Quorvane.Engine;

public static class LayerMask
{
    /// <summary>The mask with the bits of the given layers.</summary>
    public static int Of(params int[] layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
