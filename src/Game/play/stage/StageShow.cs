using System.Text.Json;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>Gives a map the stage show of its "stage/&lt;name&gt;.json", when it has one: its word puzzle, wired to its outcome actions, and its animations.</summary>
internal static class StageShow
{
    private const string Folder = "stage/";
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static void Attach(SceneObject map)
    {
        if (Resources.LoadText(Folder + map.Name + ".json") is not { } json)
            return;
        StageFile? file;
        try
        {
            file = JsonSerializer.Deserialize<StageFile>(json, Options);
        }
        catch (JsonException exception)
        {
            Log.Error("Stage show " + map.Name + " could not be loaded: " + exception.Message);
            return;
        }
        if (file is null)
            return;
        var tool = map.AddComponent<AnimationTool>();
        if (file.textGame is { } words)
        {
            var game = TextGamePanel.Build(map, words);
            React(game.onCompleteText, words.onCompleteText, tool, map);
            React(game.onWrongText, words.onWrongText, tool, map);
            React(game.onOutOfTime, words.onOutOfTime, tool, map);
        }
        foreach (var animation in file.animations)
        {
            var clip = new AnimationClip(animation.name);
            foreach (var entry in animation.events)
            {
                if (StageActions.Bind(tool, map, entry.action, entry.value) is { } call)
                    clip.AddEvent(entry.time, call);
            }
            var holder = new SceneObject(animation.name, map.Transform);
            holder.AddComponent<StageAnimation>().clip = clip;
        }
    }

    private static void React(UIEvent outcome, StageFile.ActionValue[] actions, AnimationTool tool, SceneObject map)
    {
        foreach (var entry in actions)
        {
            if (StageActions.Bind(tool, map, entry.action, entry.value) is { } call)
                outcome.AddListener(call);
        }
    }
}
