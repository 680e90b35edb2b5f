/*
 * Turns a character's JSON file, texture and frame list into a scene object that can be
 * instantiated by id. Find asks the template registry first and calls Register on a miss; Register
 * runs Load, then hands the registry a factory that calls Build. Build makes the objects, lets
 * BuildController create the clips and transitions, and copies the file's values onto the
 * Character. Read failures end in Load as a logged error and a null, so no template is registered
 * for that id.
 */
using System.Text.Json;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// Builds character templates "chars/&lt;id&gt;" from "chars/&lt;id&gt;.json", its sprite sheet and the sheet's XML
/// frame list: a root with the <see cref="Character"/> and a child "sprite" with the renderer and the animator.
/// Each state is entered from any state on its trigger; a state that does not loop returns to its next state
/// (or the default one) when its clip ends.
/// </summary>
public static class CharacterTemplates
{
    private const string Folder = "chars/";
    /// <summary>
    /// The serializer skips public fields by default, so any value the file classes declare as a
    /// field would stay at its default without this option.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>Registers the template of a character id; false, with an error logged, when its files cannot be read.</summary>
    public static bool Register(string id)
    {
        var sheet = Load(id);
        if (sheet is null)
            return false;
        // The factory closes over the parsed file and sprites, so building a character reads
        // nothing from the package again.
        Templates.Register(Folder + id, () => Build(sheet.Value.File, sheet.Value.Sprites));
        return true;
    }

    /// <summary>The template "chars/&lt;id&gt;", registered from the package on first use; null when it cannot be read.</summary>
    public static Template? Find(string id) => Templates.Get(Folder + id) ?? (Register(id) ? Templates.Get(Folder + id) : null);

    private static (CharacterFile File, Dictionary<string, Sprite> Sprites)? Load(string id)
    {
        try
        {
            var json = Resources.LoadText(Folder + id + ".json") ?? throw new FileNotFoundException("no character file");
            var file = JsonSerializer.Deserialize<CharacterFile>(json, Options) ?? throw new JsonException("empty character file");
            // The extension is dropped before the lookup: a texture of "hero.png" is loaded as
            // "chars/hero".
            var texture = Resources.Load<Texture>(Folder + Path.GetFileNameWithoutExtension(file.texture))
                ?? throw new FileNotFoundException("no sprite sheet " + file.texture);
            var xml = Resources.LoadText(Folder + file.frameList) ?? throw new FileNotFoundException("no frame list " + file.frameList);
            var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
            // Sprites are keyed by exact, case-sensitive frame name; when two frames share a name,
            // TryAdd keeps the first.
            foreach (var sprite in KovoSpriteConverter.Convert(texture, xml))
                sprites.TryAdd(sprite.Name, sprite);
            return (file, sprites);
        }
        catch (Exception exception) when (exception is IOException or JsonException or System.Xml.XmlException or FormatException)
        {
            Log.Error("Character " + id + " could not be loaded: " + exception.Message);
            return null;
        }
    }

    private static SceneObject Build(CharacterFile file, Dictionary<string, Sprite> sprites)
    {
        var root = new SceneObject(file.id);
        var spriteObject = new SceneObject("sprite", root.Transform);
        var renderer = spriteObject.AddComponent<SpriteRenderer>();
        var animator = spriteObject.AddComponent<Animator>();
        var controller = BuildController(file, sprites);
        animator.Controller = controller;
        // Shows the first frame of the first clip unless the renderer already has a sprite; with
        // no clips it stays empty.
        renderer.Sprite ??= controller.Clips.FirstOrDefault()?.SpriteAt(0);

        var values = file.character;
        // Clip names must be unique, because ToDictionary throws on a repeated key.
        var clips = controller.Clips.ToDictionary(clip => clip.Name, StringComparer.Ordinal);
        var character = root.AddComponent<Character>();
        character.animator = animator;
        character.idleClip = values.idleClip is null ? null : clips.GetValueOrDefault(values.idleClip);
        // Names without a clip are dropped and the order is kept, so the array can be shorter than
        // the list in the file.
        character.singLongClip = values.singLongClip.Select(name => clips.GetValueOrDefault(name)).OfType<AnimationClip>().ToArray();
        character.idleSpeedScale = values.idleSpeedScale;
        character.icon = values.icon is null ? null : sprites.GetValueOrDefault(values.icon);
        character.iconDie = values.iconDie is null ? null : sprites.GetValueOrDefault(values.iconDie);
        character.offsetShowCam = values.offsetShowCam;
        character.isHeroTemplate = values.isHeroTemplate;
        character.characterSelectionScale = values.characterSelectionScale;
        character.SetColor(values.color ?? new KovoColor());
        // Without a colour in the file the component keeps its own default, unlike the health bar
        // colour below, which falls back to white.
        character.colorChangeWhenMiss = values.colorChangeWhenMiss?.ToColor() ?? character.colorChangeWhenMiss;
        character.isSwapCharacter = values.isSwapCharacter;
        character.tag = values.tag;
        character.tags = values.tags;
        character.isCustomHealthBarColor = values.isCustomHealthBarColor;
        character.healthBarColor = values.healthBarColor?.ToColor() ?? Color.White;
        character.frameBox = new System.Numerics.Vector2(values.frameWidth, values.frameHeight);
        return root;
    }

    private static AnimatorController BuildController(CharacterFile file, Dictionary<string, Sprite> sprites)
    {
        var controller = new AnimatorController(file.id);
        foreach (var parameter in file.animator.parameters)
            controller.AddParameter(parameter.name, ParameterType(parameter.kind), parameter.defaultValue);
        // All states are added before any transition, since a state's next may name one that comes
        // later in the file.
        foreach (var stateValue in file.animator.states)
        {
            // Frame names missing from the sheet are skipped: ten names with one unknown give a
            // clip of nine frames.
            var frames = stateValue.frames.Select(name => sprites.GetValueOrDefault(name)).OfType<Sprite>().ToList();
            var clip = AnimationClip.FromSprites(stateValue.name, frames, stateValue.frameRate, stateValue.loop);
            controller.AddState(stateValue.name, clip).SpeedParameter = stateValue.speedParameter;
        }
        // Must be settled before the loop below, which uses it for states that name no next state.
        controller.DefaultState = file.animator.defaultState ?? controller.DefaultState;
        foreach (var stateValue in file.animator.states)
        {
            // A null source state means the transition can start from any state.
            if (stateValue.trigger is { } trigger)
                controller.AddTransition(null, stateValue.name, AnimatorCondition.Trigger(trigger));
            // With a default of "idle", a non-looping "hit" without a next gets the transition hit
            // to idle; a looping state gets no such exit.
            if (!stateValue.loop && (stateValue.next ?? controller.DefaultState) is { } next)
                controller.AddTransition(stateValue.name, next);
        }
        return controller;
    }

    /// <summary>
    /// Any kind other than the three named, including a misspelt one, becomes a float parameter.
    /// </summary>
    private static AnimatorParameterType ParameterType(string kind) => kind switch
    {
        "trigger" => AnimatorParameterType.Trigger,
        "bool" => AnimatorParameterType.Bool,
        "int" => AnimatorParameterType.Int,
        _ => AnimatorParameterType.Float,
    };
}
