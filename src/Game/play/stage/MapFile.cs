namespace Quorvane.Play;

/// <summary>The JSON description of a stage map: background layers, placed characters and the map's data.</summary>
internal sealed class MapFile
{
    public string name = "";
    public LayerValue[] background = [];
    public MapValues mapData = new();

    internal sealed class LayerValue
    {
        public string name = "";
        public string image = "";
        public float x;
        public float y;
        public float scale = 1;
        public int sortingOrder;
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
        public string[] listTick = [];
        public string? musicInst;
        public string? musicVoice;
        public string[] noteDatas = [];
        public MappingValues? noteMappingData;
        public bool isYoutubeVideoOnly;
        public float enemyDamage;
        public int hpReduceWhenPressWrong = 1;
        public int maxHealth;
        public int minHPRemainWhenEnemyDamage;
        public bool isAllowChangeCharacter = true;
        public bool isAllowSwapPosition;
    }
}
