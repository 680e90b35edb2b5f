using Quorvane.Core;

namespace Quorvane.Modes.Zibbet;

/// <summary>A song of the stand-alone list: a data asset naming its audio, with its tempo; its stars come from the store.</summary>
public class SongZibbet
{
    public string name = "";

    /// <summary>The audio resource's path.</summary>
    public string song = "";

    public int BPM;

    public int stars;

    public const string StarsSuffix = "Stars";

    public void LoadStars() => stars = DeviceStorage.Prefs.GetInt(name + StarsSuffix, 0);
}
