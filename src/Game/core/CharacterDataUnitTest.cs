/*
 * Walks the listed objects at scene start and reports through the log alone, changing nothing on
 * the characters. CheckCharacter is static and takes any object, so it can also be run without
 * this component.
 */
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Core;

/// <summary>A development check: when its scene starts, logs every listed character object that lacks its behaviour, animation or icons.</summary>
public class CharacterDataUnitTest : Component
{
    public List<SceneObject> listCharacters = new();

    protected override void Start() => CheckAll();

    public void CheckAll()
    {
        foreach (var character in listCharacters)
            CheckCharacter(character);
    }

    public static void CheckCharacter(SceneObject characterObject)
    {
        var name = characterObject.Name;
        Log.Info("START Checking character " + name);
        var character = characterObject.GetComponent<Character>();
        if (character is null)
        {
            // The remaining checks read fields of the component, so without it there is nothing
            // more to test.
            Log.Error(name + " :: thieu class Character");
            return;
        }
        // These checks do not stop at the first gap: a character without idleClip and icon gets
        // two errors in one run.
        if (character.idleClip is null)
            Log.Error(name + " :: Character thieu idleClip");
        if (character.iconDie is null)
            Log.Error(name + " :: Character thieu iconDie");
        if (character.icon is null)
            Log.Error(name + " :: Character thieu icon");
        if (character.animator is null)
            Log.Error(name + " :: Character thieu animator");
    }
}
