namespace Quorvane.Engine.Raylib;

/// <summary>
/// One frame of the window, in seconds: the time since the frame before, the engine's step, the textures and fonts
/// made ready, the drawing (up to the buffer swap) and the rest (the swap, the frame-rate wait, the unloading of
/// textures); with the bytes the loaded textures and baked fonts hold, decoded.
/// </summary>
public readonly record struct HostFrame(
    double Interval,
    double Update,
    double MakeReady,
    double Draw,
    double Present,
    long TextureBytes,
    long FontBytes);
