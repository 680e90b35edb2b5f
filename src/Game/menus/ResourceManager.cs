using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The registry of the game's character resources by role, read from "chars/resource-manager.json": every id
/// listed, and the collections of the player's, the partner's and the opponent's pickers.
/// </summary>
public class ResourceManager
{
    public const string AssetPath = "chars/resource-manager.json";

    private static readonly ContextValue<ResourceManager?> shared = new(static () => null);

    public List<CharacterResource?> allCharacters = new();
    public CharacterResourceCollection? heroes;
    public CharacterResourceCollection? partners;
    public CharacterResourceCollection? opponents;

    /// <summary>The package's registry, read once per running world; an unreadable file gives an empty one, logged.</summary>
    public static ResourceManager Instance => shared.Value ??= FromJson(Resources.LoadText(AssetPath) ?? "");

    public CharacterResourceList Heroes => (heroes ?? new CharacterResourceCollection()).Resources;

    public CharacterResourceList Partners => (partners ?? new CharacterResourceCollection()).Resources;

    public CharacterResourceList Opponents => (opponents ?? new CharacterResourceCollection()).Resources;

    public bool HasHeroes => heroes is not null;

    public bool HasPartners => partners is not null;

    public bool HasOpponents => opponents is not null;

    public void RemoveNullResources() => allCharacters.RemoveAll(resource => resource is null);

    public bool IsExisted(string id) => allCharacters.Any(resource => resource?.id == id);

    public bool IsAssignedResource(string id) =>
        new[] { heroes, partners, opponents }.Any(collection => collection?.characterResources.Any(resource => resource.id == id) == true);

    /// <summary>The registry of a JSON text: ids listed under "allCharacters" and under each role's "characterResources".</summary>
    public static ResourceManager FromJson(string json)
    {
        var registry = new ResourceManager();
        try
        {
            var root = JsonNode.Parse(json) as JsonObject ?? throw new JsonException("not an object");
            registry.allCharacters = Ids(root["allCharacters"]).Select(Resource).ToList<CharacterResource?>();
            registry.heroes = Collection(root["heroes"]);
            registry.partners = Collection(root["partners"]);
            registry.opponents = Collection(root["opponents"]);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Error("The character registry could not be read: " + exception.Message);
        }
        return registry;
    }

    /// <summary>A packaged character's resource, its icon taken from the character's own sheet.</summary>
    public static CharacterResource Resource(string id) => new() { id = id, iconSprite = CharacterIcons.Of("chars/" + id + "/icon") };

    private static CharacterResourceCollection? Collection(JsonNode? node) =>
        node is JsonObject collection ? new CharacterResourceCollection { characterResources = Ids(collection["characterResources"]).Select(Resource).ToList() } : null;

    private static IEnumerable<string> Ids(JsonNode? node) =>
        node is JsonArray list ? list.Select(item => item?.GetValue<string>()).OfType<string>().ToList() : [];
}
