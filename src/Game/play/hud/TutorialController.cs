using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Turns the first story song into a lesson: the song stops with a hint over a note the player is late for, over
/// the first opponent note, over the first hold note and after the first wrong tap; a tap on the note, or the end
/// of the hint's dialogue, lets it go on. Opponent notes stay out of the song until the first late note is tapped.
/// </summary>
public class TutorialController : Component
{
    public const string HandTemplate = "tutorial-hand";
    public const string WarningTemplate = "tutorial-warning";
    public const string DialogTemplate = "tutorial-opponent-note";
    public const string LongNoteTextId = "tutorial-long-note";
    public const string WrongTapTextId = "tutorial-wrong-tap";

    /// <summary>The opponent note shows over the hint's overlay while it is explained.</summary>
    public const int RaisedIconOrder = 200;

    public SceneObject? currentHint;
    public bool opponentHintShown;
    public bool holdHintShown;
    public bool wrongTapHintShown;

    [NonSerialized] private GameController? game;

    public void OnTouchBox(BoxBase? box)
    {
        if (game is not { gameState: GameState.PAUSE_TUTORIAL })
            return;
        game.ResumeTutorial();
        DestroyHint();
        GameConstants.OPPONENT_NOTES_IN_TUTORIAL = 1;
    }

    public void OnMissOrWrongTap(BoxBase? box)
    {
        if (game is not { isPlaying: true } || wrongTapHintShown)
            return;
        wrongTapHintShown = true;
        game.PauseTutorial();
        ShowDialogHint(WarningTemplate, 0f, WrongTapTextId, ResumeAndClear);
    }

    protected override void Start()
    {
        game = GetComponent<GameController>() ?? GameController.THIS;
        if (game is null)
            return;
        game.onTouchBox += OnTouchBox;
        game.onMissOrWrongTapBox += OnMissOrWrongTap;
        GameConstants.OPPONENT_NOTES_IN_TUTORIAL = 0;
    }

    /// <summary>A hint's dialogue closed by the scene's unloading after this resumes nothing.</summary>
    protected override void OnDestroy()
    {
        if (game is null)
            return;
        game.onTouchBox -= OnTouchBox;
        game.onMissOrWrongTapBox -= OnMissOrWrongTap;
        game = null;
    }

    /// <summary>Only while the song runs: a finished or lost play shows no hints.</summary>
    protected override void Update()
    {
        if (game is not { isPlaying: true })
            return;
        WatchTapNotes(game);
        WatchHoldNotes(game);
    }

    private void WatchTapNotes(GameController play)
    {
        foreach (var used in play.boxSquarePool.UsedObjects)
        {
            if (used.GetComponent<BoxBase>() is not { } box)
                continue;
            if (!box.isTouched && !box.isOpponent && play.IsBoxOverLine(box, GameConstants.BOX_TOUCH_TOLERANCE * 0.5f))
            {
                play.PauseTutorial();
                ShowHint(HandTemplate, box.Transform.Position.X);
                continue;
            }
            // Opponent notes spawned while they were held back ride along hidden; the hint waits for one that shows.
            if (!opponentHintShown && GameConstants.OPPONENT_NOTES_IN_TUTORIAL >= 1 && box is { isOpponent: true, isShowNote: true }
                && play.IsBoxTouchLine(box))
                ExplainOpponentNote(play, box);
        }
    }

    private void ExplainOpponentNote(GameController play, BoxBase box)
    {
        opponentHintShown = true;
        play.PauseTutorial();
        var icon = box.icon;
        var order = icon?.SortingOrder ?? 0;
        if (icon is not null)
            icon.SortingOrder = RaisedIconOrder;
        ShowDialogHint(WarningTemplate, box.Transform.Position.X, null, () =>
        {
            ResumeAndClear();
            if (icon is { IsAlive: true })
                icon.SortingOrder = order;
        });
    }

    private void WatchHoldNotes(GameController play)
    {
        if (holdHintShown)
            return;
        foreach (var used in play.boxSquareLongPool.UsedObjects)
        {
            if (used.GetComponent<BoxBase>() is not { isTouched: false, isOpponent: false } box || !play.IsBoxTouchLine(box))
                continue;
            holdHintShown = true;
            play.PauseTutorial();
            ShowDialogHint(HandTemplate, box.Transform.Position.X, LongNoteTextId, ResumeAndClear);
            return;
        }
    }

    /// <summary>A marker at the tap area under <paramref name="x"/> and a dialogue, with its own text or <paramref name="textId"/>.</summary>
    private void ShowDialogHint(string marker, float x, string? textId, Action done)
    {
        var box = Instantiate(DialogTemplate);
        ShowHint(marker, x);
        if (box?.GetComponentInChildren<Dialog>(true) is not { } dialog)
        {
            Log.Error("The tutorial has no dialogue box " + DialogTemplate);
            done();
            return;
        }
        if (textId is not null)
            dialog.dialogTextId = textId;
        dialog.Load("", () =>
        {
            done();
            Destroy(box!);
        });
    }

    /// <summary>The hint shown last; one shown before it goes.</summary>
    private void ShowHint(string template, float x)
    {
        DestroyHint();
        currentHint = Instantiate(template, null, new Vector3(x, game?.tTapArea?.Position.Y ?? game?.tapAreaY ?? 0f, 0));
    }

    private void ResumeAndClear()
    {
        game?.ResumeTutorial();
        DestroyHint();
    }

    private void DestroyHint()
    {
        if (currentHint is { IsAlive: true })
            Destroy(currentHint);
        currentHint = null;
    }
}
