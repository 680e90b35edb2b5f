using System.Numerics;
using System.Text.Json;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// Builds stage maps from "maps/&lt;id&gt;.json": background sprites, the characters placed from their
/// "chars/…" templates, the listed beat objects, the music clips, note mapping and health settings.
/// </summary>
public static class MapTemplates
{
    private const string Folder = "maps/";
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>Registers every map file of the package's "maps" folder; the number registered.</summary>
    public static int RegisterAll()
    {
        var folder = Path.Combine(Resources.Root, "maps");
        if (!Directory.Exists(folder))
            return 0;
        return Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal)
            .Count(file => Register(Path.GetFileNameWithoutExtension(file)));
    }

    /// <summary>Registers "maps/&lt;id&gt;" for the package map of that id; false, with an error logged, when it cannot be read.</summary>
    public static bool Register(string id)
    {
        if (Read(id, Resources.LoadText(Folder + id + ".json")) is not { } file)
            return false;
        Templates.Register(Folder + id, () => Build(file));
        return true;
    }

    /// <summary>A map object from JSON text (the package's or an asset pack's); null, with an error logged, when unreadable.</summary>
    public static SceneObject? BuildFromText(string id, string? json) => Read(id, json) is { } file ? Build(file) : null;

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
        var root = new SceneObject(file.name);
        var map = root.AddComponent<MapObject>().mapData;
        foreach (var layer in file.background)
        {
            var layerObject = new SceneObject(layer.name, root.Transform);
            layerObject.Transform.LocalPosition = new Vector3(layer.x, layer.y, 0);
            layerObject.Transform.LocalScale = new Vector3(layer.scale, layer.scale, 1);
            var renderer = layerObject.AddComponent<SpriteRenderer>();
            renderer.Sprite = Resources.Load<Sprite>(layer.image);
            renderer.SortingOrder = layer.sortingOrder;
        }
        var values = file.mapData;
        map.myPlayer = Place(values.myPlayer, root);
        map.opPlayer = Place(values.opPlayer, root);
        map.partnerPlayer = Place(values.partnerPlayer, root);
        map.myPlayers = PlaceAll(values.myPlayers, root);
        map.opPlayers = PlaceAll(values.opPlayers, root);
        map.partnerPlayers = PlaceAll(values.partnerPlayers, root);
        map.listTick = values.listTick.Select(name => root.Transform.Find(name)?.SceneObject).OfType<SceneObject>().ToList();
        map.musicInst = values.musicInst is null ? null : Resources.Load<AudioClip>(values.musicInst);
        map.musicVoice = values.musicVoice is null ? null : Resources.Load<AudioClip>(values.musicVoice);
        map.noteDatas = values.noteDatas.ToList();
        map.noteMappingData = Mapping(values.noteMappingData);
        map.isYoutubeVideoOnly = values.isYoutubeVideoOnly;
        map.enemyDamage = values.enemyDamage;
        map.hpReduceWhenPressWrong = values.hpReduceWhenPressWrong;
        map.maxHealth = values.maxHealth;
        map.minHPRemainWhenEnemyDamage = values.minHPRemainWhenEnemyDamage;
        map.isAllowChangeCharacter = values.isAllowChangeCharacter;
        map.isAllowSwapPosition = values.isAllowSwapPosition;
        return root;
    }

    private static List<IStageCharacter> PlaceAll(MapFile.CharacterPlacement[] placements, SceneObject root) =>
        placements.Select(placement => Place(placement, root)).OfType<IStageCharacter>().ToList();

    private static Character? Place(MapFile.CharacterPlacement? placement, SceneObject root)
    {
        if (placement is null)
            return null;
        var template = Templates.Get(placement.character);
        if (template is null && CharacterTemplates.Register(placement.character[(placement.character.LastIndexOf('/') + 1)..]))
            template = Templates.Get(placement.character);
        var character = template?.Instantiate(root.Transform).GetComponent<Character>();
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
        return character;
    }

    private static NoteMappingData? Mapping(MapFile.MappingValues? values)
    {
        if (values is null)
            return null;
        var mapping = new NoteMappingData { list = values.list.ToList(), listRuntime = values.listRuntime.ToList() };
        foreach (var template in values.listNoteTemplate)
        {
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
