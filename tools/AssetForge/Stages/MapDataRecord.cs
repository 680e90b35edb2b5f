using System.Text.Json.Serialization;

namespace Quorvane.AssetForge.Stages;

/// <summary>
/// The map component of a stage, field by field in the game's order. Templates, clips and scene objects
/// are resource names or names of the map's own layers; null leaves the play scene's default in place.
/// </summary>
public sealed record MapDataRecord(
    CharacterPlacementRecord? myPlayer,
    CharacterPlacementRecord? opPlayer,
    CharacterPlacementRecord? partnerPlayer,
    IReadOnlyList<CharacterPlacementRecord> myPlayers,
    IReadOnlyList<CharacterPlacementRecord> opPlayers,
    IReadOnlyList<CharacterPlacementRecord> partnerPlayers,
    string? textScoreBonusEffect,
    IReadOnlyList<string> listStartAnimation,
    IReadOnlyList<string> listEndAnimation,
    IReadOnlyList<string> listLoseAnimation,
    IReadOnlyList<string> listTick,
    string? tapArea,
    string? perfectArea,
    string? shortNote,
    string? longNote,
    string? tapEffect,
    string? backgroundMusicStart,
    string? backgroundMusicEnd,
    string? musicInst,
    string? musicVoice,
    IReadOnlyList<string> noteDatas,
    NoteMappingDataRecord? noteMappingData,
    string? videoPlayer,
    bool isYoutubeVideoOnly,
    float enemyDamage,
    int hpReduceWhenPressWrong,
    int maxHealth,
    int minHPRemainWhenEnemyDamage,
    bool isAllowChangeCharacter,
    bool isAllowSwapPosition,
    string? animCustomGameOver,
    MapLoaderRecord? allModLoader,
    string? healthBarCustom,
    string? timeBarCustom,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] StoryEventsRecord? storyEvents = null);
