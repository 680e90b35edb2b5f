using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The data of a song's stage: its singers by side, its chart texts and its health settings.</summary>
public partial class MapData
{
    public IStageCharacter? myPlayer;
    public IStageCharacter? opPlayer;
    public IStageCharacter? partnerPlayer;
    public List<IStageCharacter> myPlayers = new();
    public List<IStageCharacter> opPlayers = new();
    public List<IStageCharacter> partnerPlayers = new();

    /// <summary>Objects of the map that pulse with the beat.</summary>
    public List<SceneObject> listTick = new();

    /// <summary>The song's instrumental and vocal tracks when the map carries them.</summary>
    public AudioClip? musicInst;
    public AudioClip? musicVoice;

    /// <summary>How the map turns chart notes into other notes or drops them; null for none.</summary>
    public NoteMappingData? noteMappingData;

    /// <summary>Chart texts indexed by difficulty (easy 0, normal 1, hard 2); used before any chart file.</summary>
    public List<string> noteDatas = new();
    public bool isYoutubeVideoOnly;

    /// <summary>Health taken from the player by each opponent hit; 0 for none.</summary>
    public float enemyDamage;
    public int hpReduceWhenPressWrong = 1;
    public int maxHealth;
    public int minHPRemainWhenEnemyDamage;
    public bool isAllowChangeCharacter = true;
    public bool isAllowSwapPosition;

    public List<IStageCharacter> GetMyPlayer(string tag) => Side(myPlayer, myPlayers, tag);

    public List<IStageCharacter> GetOpPlayer(string tag) => Side(opPlayer, opPlayers, tag);

    public List<IStageCharacter> GetPartnerPlayer(string tag) => Side(partnerPlayer, partnerPlayers, tag);

    private static List<IStageCharacter> Side(IStageCharacter? main, List<IStageCharacter> alternatives, string tag) =>
        StageCharacterLookup.ByTag(main, alternatives, tag);
}
