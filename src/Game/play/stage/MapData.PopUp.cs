using Quorvane.Engine;

namespace Quorvane.Play;

public partial class MapData
{
    /// <summary>The map's judgement pop-up; the play scene's own when null.</summary>
    public Template? textScoreBonusEffect;
}
