using Quorvane.Engine;

namespace Quorvane.Modes.Shooting;

/// <summary>The guns of the shooting mode in display order; the first is the fallback.</summary>
public class GunsConfig
{
    public const string ResourceName = "GunsConfig";

    public readonly List<GunEntry> listGuns = new();

    /// <summary>The package's gun list, once it is provided in this world; none before.</summary>
    public static GunsConfig? Package => EngineContext.Current.Services.Get<GunsConfig>();

    public static void Provide(GunsConfig config) => EngineContext.Current.Services.Set(config);

    /// <summary>The first gun with exactly this id, else the first gun; none for an empty list.</summary>
    public GunEntry? GetGunByID(string id)
    {
        foreach (var gun in listGuns)
        {
            if (gun.gunID == id)
                return gun;
        }
        return listGuns.Count > 0 ? listGuns[0] : null;
    }
}
