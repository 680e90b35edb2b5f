/*
 * Awake registers the component behind ins and reads the stored score, 0 when there is none; a new
 * bestScore lasts only once SaveData is called, because LoadData overwrites the field with the
 * stored value.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>Holds the ball mode's best score under "bestScore".</summary>
public class SavingHandler : Component
{
    public const string BestScoreKey = "bestScore";

    public int bestScore;

    public static SavingHandler? ins => HeldInstance<SavingHandler>.Current.Live;

    public void SaveData() => DeviceStorage.Prefs.SetInt(BestScoreKey, bestScore);

    public void LoadData() => bestScore = DeviceStorage.Prefs.GetInt(BestScoreKey, 0);

    protected override void Awake()
    {
        HeldInstance<SavingHandler>.Current.Hold(this);
        LoadData();
    }

    protected override void OnDestroy() => HeldInstance<SavingHandler>.Current.Forget(this);
}
