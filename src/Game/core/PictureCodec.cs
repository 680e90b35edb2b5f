using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// The picture codec the game uses in the running world; a host with a fuller decoder (JPEG and the rest) replaces
/// it at start-up.
/// </summary>
public static class PictureCodec
{
    public static IPictureCodec Current
    {
        get => EngineContext.Current.Services.GetOrAdd<IPictureCodec>(static () => new PngPictureCodec());
        set => EngineContext.Current.Services.Set(value);
    }
}
