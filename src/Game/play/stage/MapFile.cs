namespace Quorvane.Play;

/// <summary>
/// The JSON description of a stage map: background layers, placed characters and the map's data. Scene objects
/// of the map are named by their layer, templates and clips by their resource path.
/// </summary>
internal sealed class MapFile
{
    public string name = "";
    public LayerValue[] background = [];
    public AnimationValue[] animations = [];
    public DialogueValue[] dialogues = [];
    public MapValues mapData = new();

    internal sealed class LayerValue
    {
        public string name = "";
        public string image = "";
        public float x;
        public float y;
        public float scale = 1;
        public int sortingOrder;
        /// <summary>The scale across, for a picture stored narrower than it is shown; <see cref="scale"/> when absent.</summary>
        public float? scaleX;
    }

    internal sealed class AnimationValue
    {
        public string name = "";
        public string[] frames = [];
        public float frameRate = 12;
        public float x;
        public float y;
        public float scale = 1;
        public int sortingOrder;
    }

    /// <summary>A dialogue box layer: the portraits' and voices' package paths.</summary>
    internal sealed class DialogueValue
    {
        public string name = "";
        public string? opPortrait;
        public string? myPortrait;
        public string? opVoice;
        public string? myVoice;
    }

    internal sealed class CharacterPlacement
    {
        public string character = "";
        public float x;
        public float y;
        public float scale = 1;
        public bool flipX;
        public int sortingOrder;
        public string tag = "";
        public string[] tags = [];
        /// <summary>Waits hidden until a character change brings it in.</summary>
        public bool hidden;
    }

    internal sealed class MappingValues
    {
        public NoteMappingItem[] list = [];
        public NoteMappingItem[] listRuntime = [];
        public TemplateValue[] listNoteTemplate = [];
    }

    internal sealed class TemplateValue
    {
        public int id;
        public string tag = "";
        public string? template;
        public string? templateLong;
        public bool isShortNoteOnly;
        public int noteType;
    }

    internal sealed class MapValues
    {
        public CharacterPlacement? myPlayer;
        public CharacterPlacement? opPlayer;
        public CharacterPlacement? partnerPlayer;
        public CharacterPlacement[] myPlayers = [];
        public CharacterPlacement[] opPlayers = [];
        public CharacterPlacement[] partnerPlayers = [];
        public string? textScoreBonusEffect;
        public string[] listStartAnimation = [];
        public string[] listEndAnimation = [];
        public string[] listLoseAnimation = [];
        public string[] listTick = [];
        public string? tapArea;
        public string? perfectArea;
        public string? shortNote;
        public string? longNote;
        public string? tapEffect;
        public string? backgroundMusicStart;
        public string? backgroundMusicEnd;
        public string? musicInst;
        public string? musicVoice;
        public string[] noteDatas = [];
        public MappingValues? noteMappingData;
        public string? videoPlayer;
        public bool isYoutubeVideoOnly;
        public float enemyDamage;
        public int hpReduceWhenPressWrong = 1;
        public int maxHealth;
        public int minHPRemainWhenEnemyDamage;
        public bool isAllowChangeCharacter = true;
        public bool isAllowSwapPosition;
        /// <summary>The name of one of the file's animations, whose controller plays the map's own game over.</summary>
        public string? animCustomGameOver;
        public LoaderValues? allModLoader;
        public string? healthBarCustom;
        public string? timeBarCustom;
        public StoryEventValues? storyEvents;
    }

    /// <summary>A story song's chart event track, the map's reactions to note events, and its lyric line.</summary>
    internal sealed class StoryEventValues
    {
        public string? asset;
        public string? eventJsonV2;
        public bool isConvertEventV1ToV2;
        public NoteEventValue[] listNoteEvents = [];
        public string? lyricText;
    }

    internal sealed class NoteEventValue
    {
        public Kovo.NoteEventType eventType;
        public int noteID;
        public string? noteTag;
        public string eventName = "";
        public string? eventData1;
        public string? eventData2;
        public bool mustHitSection;
        public bool ignoreGenerateNote;
        public float delayTime;
        /// <summary>Names of map objects whose triggers fire when the item runs.</summary>
        public string[] onTrigger = [];
    }

    /// <summary>A timed stage schedule: from each entry's time on, its map is the stage.</summary>
    internal sealed class LoaderValues
    {
        public int mapPoolSize = 5;
        public TimingValue[] listMapId = [];
    }

    internal sealed class TimingValue
    {
        public float time;
        public string mapId = "";
    }
}
