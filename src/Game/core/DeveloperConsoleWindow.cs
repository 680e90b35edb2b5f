using System.Text;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// The developer console's window, drawn over everything. The backquote key opens and closes it; while it is open
/// the typed text edits its input line, and Enter runs the line through <see cref="DeveloperConsole"/> and shows the
/// line and the console's answer under the earlier ones. It exists only in development builds.
/// </summary>
public class DeveloperConsoleWindow : Component
{
    public const KeyCode ToggleKey = KeyCode.BackQuote;
    public const int ShownLines = 12;

    private const char ToggleCharacter = '`';
    private const string Prompt = "> ";

    [NonSerialized] private readonly StringBuilder line = new();
    [NonSerialized] private readonly Queue<string> shown = new();

    /// <summary>The window's canvas; null when the window removed itself outside a development build.</summary>
    public DeveloperConsoleView? View { get; private set; }

    public bool IsOpen => View?.Panel.ActiveSelf == true;

    protected override void Awake()
    {
        if (!DevelopmentBuild.IsEnabled)
        {
            Log.Warning("DeveloperConsoleWindow removed: not a development build");
            Destroy(this);
            return;
        }
        View = DeveloperConsoleView.Build(Transform);
        View.InputLine.Value = Prompt;
    }

    protected override void Update()
    {
        if (View is not { } view)
            return;
        if (Input.GetKeyDown(ToggleKey))
            view.Panel.SetActive(!view.Panel.ActiveSelf);
        if (!view.Panel.ActiveSelf || Input.InputString is not { Length: > 0 } typed)
            return;

        foreach (var character in typed)
        {
            if (character == '\b')
                RemoveLastCharacter();
            else if (character == '\n')
                Run(view);
            else if (character != ToggleCharacter && !char.IsControl(character))
                line.Append(character);
        }
        view.InputLine.Value = Prompt + line;
    }

    protected override void OnDestroy()
    {
        if (View is not null)
            Destroy(View.Canvas);
    }

    private void RemoveLastCharacter()
    {
        var length = line.Length;
        if (length == 0)
            return;
        var pair = length > 1 && char.IsSurrogatePair(line[length - 2], line[length - 1]);
        line.Length -= pair ? 2 : 1;
    }

    private void Run(DeveloperConsoleView view)
    {
        var command = line.ToString();
        line.Clear();
        if (string.IsNullOrWhiteSpace(command))
            return;
        Show(Prompt + command);
        var answer = DeveloperConsole.Execute(command);
        if (answer.Length > 0)
            Show(answer);
        view.Output.Value = string.Join('\n', shown);
    }

    private void Show(string shownLine)
    {
        if (shown.Count == ShownLines)
            shown.Dequeue();
        shown.Enqueue(shownLine);
    }
}
