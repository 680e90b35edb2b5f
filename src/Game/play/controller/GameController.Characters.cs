using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

public partial class GameController
{
    public const string MY_CHARACTER_KEY = "InUseCharacter";
    public const string PARTNER_CHARACTER_KEY = "PARTNER-InUseCharacter";
    public const string OP_CHARACTER_KEY = "OP-InUseCharacter";

    private const string CharacterFolder = "chars/";

    /// <summary>One of the three stage roles a chosen character can take.</summary>
    private sealed record StageRole(string key, string defaultId, bool deleteKey, Func<MapData, IStageCharacter?> get, Action<MapData, Character> set);

    private static readonly StageRole Player = new(MY_CHARACTER_KEY, "default-hero", false, m => m.myPlayer, (m, c) => m.myPlayer = c);
    private static readonly StageRole Partner = new(PARTNER_CHARACTER_KEY, "default-partner", false, m => m.partnerPlayer, (m, c) => m.partnerPlayer = c);
    private static readonly StageRole Opponent = new(OP_CHARACTER_KEY, "default-op", true, m => m.opPlayer, (m, c) => m.opPlayer = c);

    public IEnumerator LoadMyPlayer(SceneObject? previousMap) => LoadCharacter(Player, previousMap);

    public IEnumerator LoadPartnerPlayer(SceneObject? previousMap) => LoadCharacter(Partner, previousMap);

    public IEnumerator LoadOPPlayer(SceneObject? previousMap) => LoadCharacter(Opponent, previousMap);

    /// <summary>
    /// The chosen character takes the role's place on the map (the map's own one is removed); without a choice,
    /// the set-aside song map's character moves over to the alternative map. The role's character then shows.
    /// </summary>
    private IEnumerator LoadCharacter(StageRole role, SceneObject? previousMap)
    {
        var map = mapData!;
        var id = Prefs.GetString(role.key, role.defaultId);
        var current = role.get(map) as Character;
        var isPartner = ReferenceEquals(role, Partner);
        if (id != "" && id != role.defaultId && map.isAllowChangeCharacter && (!isPartner || current is not null))
        {
            if (role.deleteKey)
                Prefs.DeleteKey(role.key);
            current?.SceneObject.SetActive(false);
            yield return null;
            if (CharacterTemplates.Find(id)?.Instantiate() is { } copy && copy.GetComponent<Character>() is { } chosen)
                Replace(map, role, chosen, current);
            else
                Log.Error(MissingChoice(CharacterFolder, id));
        }
        else if (previousMap?.GetComponent<MapObject>()?.mapData is { } previous && role.get(previous) is Character moving
            && (!isPartner || current is not null))
        {
            Replace(map, role, moving, current);
        }
        (role.get(map) as Character)?.SceneObject.SetActive(true);
    }

    /// <summary>The newcomer trades places with the role's character, which leaves the stage.</summary>
    private static void Replace(MapData map, StageRole role, Character newcomer, Character? current)
    {
        if (current is not null)
        {
            map.SwapCharacter(newcomer, current, true);
            Destroy(current.SceneObject);
        }
        role.set(map, newcomer);
    }

    /// <summary>The map's own health bar takes the place of the scene's, also among the pieces shown at the start.</summary>
    public virtual void LoadCustomHealthBar(MapData map)
    {
        if (map.healthBarCustom is not { } template || healthBar is null)
            return;
        var copy = ReplaceStartPiece(template, healthBar, copyActive: false);
        if (copy.GetComponent<HealthBar>() is { } custom)
            healthBar = custom;
    }

    /// <summary>The map's own time bar takes the place of the scene's, also among the pieces shown at the start.</summary>
    public virtual void LoadCustomTimeBar()
    {
        if (mapData?.timeBarCustom is not { } template)
            return;
        if (FindObjectOfType<MusicTimeBar>(includeInactive: true) is not { } timeBar)
            return;
        ReplaceStartPiece(template, timeBar, copyActive: true);
    }

    /// <summary>The singers' own health-bar colours, where they ask for them.</summary>
    public void LoadCustomCharacterHealthBar(Character? player, Character? opponent)
    {
        if (player is { isCustomHealthBarColor: true } && healthBar?.myHealthImage is { } mine)
            mine.Color = player.healthBarColor;
        if (opponent is { isCustomHealthBarColor: true } && healthBar?.opHealthImage is { } theirs)
            theirs.Color = opponent.healthBarColor;
    }

    /// <summary>A copy of the template in the place of the old piece (parent, scale, position, sibling index); the old one is hidden.</summary>
    private SceneObject ReplaceStartPiece<T>(Template template, T old, bool copyActive) where T : Component
    {
        var place = old.Transform;
        var copy = template.Instantiate(place.Parent);
        copy.Transform.LocalScale = place.LocalScale;
        copy.Transform.LocalPosition = place.LocalPosition;
        copy.Transform.SetSiblingIndex(place.GetSiblingIndex());
        copy.SetActive(copyActive);
        old.SceneObject.SetActive(false);
        if (gameUI is { } ui)
        {
            var index = ui.listStartGame.FindIndex(piece => piece?.GetComponent<T>() is not null);
            if (index >= 0)
                ui.listStartGame[index] = copy;
        }
        return copy;
    }
}
