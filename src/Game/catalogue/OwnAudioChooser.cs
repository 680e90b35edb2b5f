using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Catalogue;

/// <summary>
/// Where a player names an audio file of their own: a file dropped on the window while the chooser is shown, or a
/// path typed in its field and confirmed with its button. Only an mp3, ogg or wav file that exists goes on to the
/// converter; anything else is refused with a message on the chooser and in a toast.
/// </summary>
public class OwnAudioChooser : Component
{
    public const string NoPathMessage = "Type the path of an mp3, ogg or wav file, or drop one on the window.";
    public const string WrongKindMessage = "Only mp3, ogg or wav files can be played.";
    public const string MissingMessage = "There is no file at that path.";
    public const string ReadingMessage = "Reading {0}...";

    public RhythmDataConverter? converter;
    public InputField? pathField;
    public Text? message;

    /// <summary>Why the path cannot be played, or null when it names an mp3, ogg or wav file that exists.</summary>
    public static string? Refusal(string path)
    {
        if (path.Length == 0)
            return NoPathMessage;
        if (AudioFormats.FromPath(path) is null)
            return WrongKindMessage;
        return File.Exists(path) ? null : MissingMessage;
    }

    /// <summary>The path as typed or pasted: spaces and quotes around it dropped, a leading "~/" read as the home folder.</summary>
    public static string Clean(string typed)
    {
        var path = typed.Trim().Trim('"', '\'').Trim();
        if (path.StartsWith("~/", StringComparison.Ordinal))
            path = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), path[2..]);
        return path;
    }

    public void OnPlayButtonClick() => Choose(pathField?.Value ?? "");

    /// <summary>Hands the file to the converter, or shows why it cannot be played.</summary>
    public void Choose(string typed)
    {
        var path = Clean(typed);
        if (Refusal(path) is { } refusal)
        {
            Log.Warning("Own audio refused: " + refusal);
            Show(refusal);
            ToastManager.Instance?.showToast(refusal, false, null);
            return;
        }
        var full = Path.GetFullPath(path);
        Show(string.Format(ReadingMessage, Path.GetFileName(full)));
        if (converter is null)
            Log.Error("No converter for the own audio file");
        else
            converter.PlayOwnAudio(full);
    }

    protected override void Update()
    {
        var dropped = Input.DroppedFiles;
        if (dropped.Count == 0)
            return;
        if (pathField is not null)
            pathField.Value = dropped[0];
        Choose(dropped[0]);
    }

    private void Show(string text)
    {
        if (message is not null)
            message.Value = text;
    }
}
