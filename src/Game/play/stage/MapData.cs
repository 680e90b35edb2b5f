using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Play;

/// <summary>The data of a song's stage: its singers by side, its animations, tap area and note templates, its chart texts and health settings.</summary>
[Serializable]
public partial class MapData
{
    public IStageCharacter? myPlayer;
    public IStageCharacter? opPlayer;
    public IStageCharacter? partnerPlayer;
    public List<IStageCharacter> myPlayers = new();
    public List<IStageCharacter> opPlayers = new();
    public List<IStageCharacter> partnerPlayers = new();


    /// <summary>The map's own judgement pop-up; null keeps the scene's.</summary>
    public Template? textScoreBonusEffect;

    /// <summary>Animations of the map played in list order: before the song, after it, and when health runs out.</summary>
    public List<SceneObject> listStartAnimation = new();
    public List<SceneObject> listEndAnimation = new();
    public List<SceneObject> listLoseAnimation = new();

    /// <summary>Objects of the map that pulse with the beat.</summary>
    public List<SceneObject> listTick = new();

    /// <summary>The map's own tap area and perfect line; null keeps the scene's default.</summary>
    public SceneObject? tapArea;
    public SceneObject? perfectArea;

    /// <summary>The map's tap-note and long-note boxes and its touch splash; null keeps the scene's.</summary>
    public Template? shortNote;
    public Template? longNote;
    public Template? tapEffect;

    /// <summary>Music under the intro animations, and under the end and lose animations.</summary>
    public AudioClip? backgroundMusicStart;
    public AudioClip? backgroundMusicEnd;

    /// <summary>The song's instrumental and vocal tracks when the map carries them.</summary>
    public AudioClip? musicInst;
    public AudioClip? musicVoice;

    /// <summary>How the map turns chart notes into other notes or drops them; null for none.</summary>
    public NoteMappingData? noteMappingData;

    /// <summary>Chart texts indexed by difficulty (easy 0, normal 1, hard 2); used before any chart file.</summary>
    public List<string> noteDatas = new();

    /// <summary>The video played with the song, when the map has one.</summary>
    public VideoPlayer? videoPlayer;
    public bool isYoutubeVideoOnly;

    /// <summary>Health taken from the player by each opponent hit; 0 for none.</summary>
    public float enemyDamage;
    public int hpReduceWhenPressWrong = 1;
    public int maxHealth;
    public int minHPRemainWhenEnemyDamage;
    public bool isAllowChangeCharacter = true;
    public bool isAllowSwapPosition;

    /// <summary>The map's own game-over animation; null for the default.</summary>
    public Animator? animCustomGameOver;

    /// <summary>The loader that changes the whole stage at set song times; null for a one-map song.</summary>
    public AllModLoader? allModLoader;

    /// <summary>The map's own health and time bars; null keeps the scene's.</summary>
    public Template? healthBarCustom;
    public Template? timeBarCustom;

    public List<IStageCharacter> GetMyPlayer(string tag) => Side(myPlayer, myPlayers, tag);

    public List<IStageCharacter> GetOpPlayer(string tag) => Side(opPlayer, opPlayers, tag);

    public List<IStageCharacter> GetPartnerPlayer(string tag) => Side(partnerPlayer, partnerPlayers, tag);

    private static List<IStageCharacter> Side(IStageCharacter? main, List<IStageCharacter> alternatives, string tag) =>
        StageCharacterLookup.ByTag(main, alternatives, tag);
}
