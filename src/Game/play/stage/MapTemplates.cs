/*
 * Reads map JSON into a MapFile, then turns that into a tree of scene objects whose root carries a
 * MapObject with the filled map data. Register reads at once and hands Templates a closure over
 * the parsed file, while BuildFromText builds straight away and registers nothing. Both go through
 * Read, which reports bad JSON as null, and then Build. Build makes the named children first,
 * because later steps look layers up by name under the root.
 */
using System.Numerics;
using System.Text.Json;
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Play;

/// <summary>
/// Builds stage maps from "maps/&lt;id&gt;.json": background sprites, the characters placed from their
/// "chars/…" templates, the listed animation, beat and tap-area layers, the templates and clips it names, its note
/// mapping, health settings and timed stage schedule.
/// </summary>
public static class MapTemplates
{
    /// <summary>
    /// Serves both as the resource path of the JSON and as the prefix of the template key, so
    /// changing it moves both.
    /// </summary>
    private const string Folder = "maps/";
    /// <summary>
    /// System.Text.Json skips public fields by default; without this option, values held in fields
    /// would silently keep their defaults.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>Registers every map file of the package's "maps" folder; the number registered.</summary>
    public static int RegisterAll()
    {
        var folder = Path.Combine(Resources.Root, "maps");
        if (!Directory.Exists(folder))
            return 0;
        // Directory listing has no guaranteed order, so the ordinal sort keeps registration order
        // stable. Count runs Register on each file as it goes and counts only successes: five
        // files with one unreadable give 4.
        return Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal)
            .Count(file => Register(Path.GetFileNameWithoutExtension(file)));
    }

    /// <summary>Registers "maps/&lt;id&gt;" for the package map of that id; false, with an error logged, when it cannot be read.</summary>
    public static bool Register(string id)
    {
        // Parsing happens here and not in the factory, so a broken map is reported at registration
        // and never gets a template.
        if (Read(id, Resources.LoadText(Folder + id + ".json")) is not { } file)
            return false;
        Templates.Register(Folder + id, () => Build(file));
        return true;
    }

    /// <summary>A map object from JSON text (the package's or an asset pack's); null, with an error logged, when unreadable.</summary>
    public static SceneObject? BuildFromText(string id, string? json) => Read(id, json) is { } file ? Build(file) : null;

    /// <summary>
    /// Absent text and a JSON literal null are both turned into JsonException, so they share the
    /// logging path of malformed JSON. Other exception types pass through to the caller.
    /// </summary>
    private static MapFile? Read(string id, string? json)
    {
        try
        {
            return JsonSerializer.Deserialize<MapFile>(json ?? throw new JsonException("no map file"), Options)
                ?? throw new JsonException("empty map file");
        }
        catch (JsonException exception)
        {
            Log.Error("Map " + id + " could not be loaded: " + exception.Message);
            return null;
        }
    }

    private static SceneObject Build(MapFile file)
    {
        // Build order matters: pictures, animations, dialogues and characters must exist before
        // the Layer lookups below, which return null for a name not yet under the root.
        var root = new SceneObject(file.name);
        var map = root.AddComponent<MapObject>().mapData;
        foreach (var layer in file.background)
            Picture(root, layer.name, layer.x, layer.y, layer.scale, layer.sortingOrder, layer.scaleX).Sprite = Resources.Load<Sprite>(layer.image);
        foreach (var animation in file.animations)
            Animation(root, animation);
        foreach (var dialogue in file.dialogues)
            DialogBox.Build(dialogue.name, root.Transform, dialogue.opPortrait, dialogue.myPortrait, dialogue.opVoice, dialogue.myVoice);
        var values = file.mapData;
        map.myPlayer = Place(values.myPlayer, root);
        map.opPlayer = Place(values.opPlayer, root);
        map.partnerPlayer = Place(values.partnerPlayer, root);
        map.myPlayers = PlaceAll(values.myPlayers, root);
        map.opPlayers = PlaceAll(values.opPlayers, root);
        map.partnerPlayers = PlaceAll(values.partnerPlayers, root);
        // Templates are only referenced here, not instantiated; a null path leaves the field null.
        map.textScoreBonusEffect = TemplateAt(values.textScoreBonusEffect);
        map.listStartAnimation = Layers(values.listStartAnimation, root);
        map.listEndAnimation = Layers(values.listEndAnimation, root);
        map.listLoseAnimation = Layers(values.listLoseAnimation, root);
        map.listTick = Layers(values.listTick, root);
        map.tapArea = Layer(values.tapArea, root);
        map.perfectArea = Layer(values.perfectArea, root);
        map.shortNote = NoteSkinTemplates.Box(values.shortNote, isLong: false);
        map.longNote = NoteSkinTemplates.Box(values.longNote, isLong: true);
        map.tapEffect = TemplateAt(values.tapEffect);
        map.backgroundMusicStart = Clip(values.backgroundMusicStart);
        map.backgroundMusicEnd = Clip(values.backgroundMusicEnd);
        map.musicInst = Clip(values.musicInst);
        map.musicVoice = Clip(values.musicVoice);
        map.noteDatas = values.noteDatas.ToList();
        map.noteMappingData = Mapping(values.noteMappingData);
        // Null when the layer is absent or has no VideoPlayer; MapVideo.Find then searches the
        // map's tree instead.
        map.videoPlayer = Layer(values.videoPlayer, root)?.GetComponent<VideoPlayer>();
        map.isYoutubeVideoOnly = values.isYoutubeVideoOnly;
        map.enemyDamage = values.enemyDamage;
        map.hpReduceWhenPressWrong = values.hpReduceWhenPressWrong;
        map.maxHealth = values.maxHealth;
        map.minHPRemainWhenEnemyDamage = values.minHPRemainWhenEnemyDamage;
        map.isAllowChangeCharacter = values.isAllowChangeCharacter;
        map.isAllowSwapPosition = values.isAllowSwapPosition;
        map.animCustomGameOver = Layer(values.animCustomGameOver, root)?.GetComponent<Animator>();
        map.allModLoader = Loader(values.allModLoader, root);
        map.healthBarCustom = TemplateAt(values.healthBarCustom);
        map.timeBarCustom = TemplateAt(values.timeBarCustom);
        // Runs after the layers and characters are in place, since note events find their
        // DoTrigger components by name under the root.
        MapStoryEvents.Add(values.storyEvents, root);
        StageShow.Attach(root);
        return root;
    }

    /// <summary>
    /// Without scaleX the scale is uniform: scale 1.5 gives (1.5, 1.5, 1). With scaleX -1.5 it
    /// gives (-1.5, 1.5, 1), a mirrored picture of the same height.
    /// </summary>
    private static SpriteRenderer Picture(SceneObject root, string name, float x, float y, float scale, int sortingOrder, float? scaleX = null)
    {
        var layer = new SceneObject(name, root.Transform);
        layer.Transform.LocalPosition = new Vector3(x, y, 0);
        layer.Transform.LocalScale = new Vector3(scaleX ?? scale, scale, 1);
        var renderer = layer.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = sortingOrder;
        return renderer;
    }

    /// <summary>A hidden picture whose animator plays its frames once.</summary>
    private static void Animation(SceneObject root, MapFile.AnimationValue value)
    {
        var renderer = Picture(root, value.name, value.x, value.y, value.scale, value.sortingOrder);
        // Frames that do not load are dropped, so 12 names with 2 missing give a clip of 10
        // frames. With none left, the sprite is null.
        var frames = value.frames.Select(Resources.Load<Sprite>).OfType<Sprite>().ToList();
        renderer.Sprite = frames.FirstOrDefault();
        var controller = new AnimatorController(value.name);
        // State and clip both take the layer's name, so the name that finds the object also names
        // its state.
        controller.AddState(value.name, AnimationClip.FromSprites(value.name, frames, value.frameRate, false));
        renderer.SceneObject.AddComponent<Animator>().Controller = controller;
        // Hidden only once fully set up; it stays unseen until something activates it.
        renderer.SceneObject.SetActive(false);
    }

    /// <summary>
    /// A null name and a name with no match both give null without a log entry, so callers must
    /// accept an absent layer.
    /// </summary>
    private static SceneObject? Layer(string? name, SceneObject root) =>
        name is null ? null : root.Transform.Find(name)?.SceneObject;

    /// <summary>
    /// Unmatched names are dropped, so positions can shift: if the second of three names is absent,
    /// the third becomes index 1.
    /// </summary>
    private static List<SceneObject> Layers(string[] names, SceneObject root) =>
        names.Select(name => Layer(name, root)).OfType<SceneObject>().ToList();

    private static Template? TemplateAt(string? path) => path is null ? null : Templates.Get(path);

    private static AudioClip? Clip(string? path) => path is null ? null : Resources.Load<AudioClip>(path);

    /// <summary>
    /// The component is added to the root only when the map has loader values; otherwise the root
    /// carries none.
    /// </summary>
    private static AllModLoader? Loader(MapFile.LoaderValues? values, SceneObject root)
    {
        if (values is null)
            return null;
        var loader = root.AddComponent<AllModLoader>();
        loader.mapPoolSize = values.mapPoolSize;
        loader.listMapId = values.listMapId.Select(entry => new TimingMap { time = entry.time, mapId = entry.mapId }).ToList();
        return loader;
    }

    /// <summary>
    /// Failed placements are logged by Place and left out, so the list may be shorter than the
    /// array.
    /// </summary>
    private static List<IStageCharacter> PlaceAll(MapFile.CharacterPlacement[] placements, SceneObject root) =>
        placements.Select(placement => Place(placement, root)).OfType<IStageCharacter>().ToList();

    private static Character? Place(MapFile.CharacterPlacement? placement, SceneObject root)
    {
        if (placement is null)
            return null;
        // Keeps what follows the last slash: in "chars/abc" the slash is at 5, so the id starts at
        // 6 and is "abc". With no slash, -1 + 1 is 0 and the whole text is used.
        var template = CharacterTemplates.Find(placement.character[(placement.character.LastIndexOf('/') + 1)..]);
        var character = template?.Instantiate(root.Transform).GetComponent<Character>();
        // An unknown template and a template without a Character component on its root both end
        // here.
        if (character is null)
        {
            Log.Error("Map " + root.Name + ": no character " + placement.character);
            return null;
        }
        character.Transform.LocalPosition = new Vector3(placement.x, placement.y, 0);
        character.Transform.LocalScale = new Vector3(placement.scale, placement.scale, 1);
        if (character.spriteRenderer is { } renderer)
            renderer.FlipX = placement.flipX;
        character.SetSortingOrder(placement.sortingOrder);
        character.tag = placement.tag;
        character.tags = placement.tags;
        // Deactivated last, after position, order and tags are set; the character is still
        // returned, so the map data refers to it while hidden.
        if (placement.hidden)
            character.SceneObject.SetActive(false);
        return character;
    }

    /// <summary>
    /// The lists are copied with ToList, so adding to a built map's lists leaves the parsed file's
    /// own collections alone.
    /// </summary>
    private static NoteMappingData? Mapping(MapFile.MappingValues? values)
    {
        if (values is null)
            return null;
        var mapping = new NoteMappingData { list = values.list.ToList(), listRuntime = values.listRuntime.ToList() };
        foreach (var template in values.listNoteTemplate)
        {
            // Each entry gets both a short and a long skin, whatever isShortNoteOnly says.
            mapping.listNoteTemplate.Add(new NoteMappingTemplate
            {
                id = template.id,
                tag = template.tag,
                template = NoteSkinTemplates.Box(template.template, isLong: false),
                templateLong = NoteSkinTemplates.Box(template.templateLong, isLong: true),
                isShortNoteOnly = template.isShortNoteOnly,
                noteType = template.noteType,
            });
        }
        return mapping;
    }
}
