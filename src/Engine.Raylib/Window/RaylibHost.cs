using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Runs an engine context in a desktop window. The game lives in a picture of the reference
/// resolution (the engine's screen size), letterboxed into the window; input arrives in reference
/// pixels. Check <see cref="DisplayCheck"/> before <see cref="Run"/>: without a display the window
/// library takes the process down.
/// </summary>
public sealed class RaylibHost
{
    private const string Title = "Quorvane";
    private const int SmallestWindowWidth = 180;
    private const int SmallestWindowHeight = 320;
    private const double FirstFrameSeconds = 1.0 / 60;

    private readonly DesktopHostOptions options;
    private readonly ScriptedInput? script;
    private readonly string defaultFontPath;
    private readonly KeyboardReader keyboard = new();
    private readonly MouseReader mouse = new();
    private int appliedFrameRate;

    /// <param name="script">Input to replay, or null.</param>
    /// <param name="defaultFontPath">The TrueType font of texts that name none.</param>
    public RaylibHost(DesktopHostOptions options, IReadOnlyList<ScriptCommand>? script, string defaultFontPath)
    {
        this.options = options;
        this.script = script is null ? null : new ScriptedInput(script);
        this.defaultFontPath = defaultFontPath;
        Context = new EngineContext();
    }

    public EngineContext Context { get; }

    /// <summary>Told after every frame what its parts cost and what the window holds; for the bench.</summary>
    public Action<HostFrame>? FrameEnded { get; set; }

    private Vector2 ReferenceSize => new(Context.Screen.Width, Context.Screen.Height);

    /// <summary>Opens the window on the scene and runs frames until the window is closed (or the script quits).</summary>
    /// <exception cref="InvalidOperationException">The window could not be opened.</exception>
    public void Run(string firstScene)
    {
        OpenWindow();
        try
        {
            RunFrames(firstScene);
        }
        finally
        {
            Rl.CloseWindow();
        }
    }

    private void OpenWindow()
    {
        NativeHeap.Configure();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.ResizableWindow);
        Rl.InitWindow(options.WindowWidth, options.WindowHeight, Title);
        if (!Rl.IsWindowReady())
            throw new InvalidOperationException("The window could not be opened; is OpenGL available?");
        Rl.SetWindowMinSize(SmallestWindowWidth, SmallestWindowHeight);
        // Esc belongs to the game.
        Rl.SetExitKey(KeyboardKey.Null);
    }

    private void RunFrames(string firstScene)
    {
        using var textures = new TextureCache();
        using var fonts = new FontCache();
        using var audio = new RaylibAudioBackend();
        Context.Services.Set<IAudioBackend>(audio);
        var texts = new TextDrawer(fonts, defaultFontPath);
        var frame = new FrameDrawer(textures, texts);
        var prepared = new Prepared();
        Context.WatchPreparedTextures();
        var scene = "";
        var framesToUnload = 0;

        SceneManager.LoadScene(firstScene);
        var clock = Stopwatch.StartNew();
        var parts = new Stopwatch();
        var lastFrame = -FirstFrameSeconds;
        var minimized = false;
        while (!Rl.WindowShouldClose() && script?.QuitRequested != true && !Context.QuitRequested)
        {
            var now = clock.Elapsed.TotalSeconds;
            var elapsed = now - lastFrame;
            lastFrame = now;

            FollowTargetFrameRate();
            ScreenCaptureKeyGuard.HoldCaptureKey();
            var letterbox = Letterbox.Fit(new Vector2(Rl.GetScreenWidth(), Rl.GetScreenHeight()), ReferenceSize);
            keyboard.Read(Context.InputQueue);
            mouse.Read(Context.InputQueue, letterbox);
            if (Rl.IsFileDropped())
                Context.InputQueue.FilesDropped(Rl.GetDroppedFiles());
            script?.Apply(elapsed, Context.InputQueue);
            // A minimised window is the desktop's background: the game hears pause and resume.
            if (Rl.IsWindowMinimized() != minimized)
            {
                minimized = !minimized;
                Context.Pause(minimized);
            }

            Context.Step(elapsed);
            var updated = clock.Elapsed.TotalSeconds;
            if (SceneManager.ActiveSceneName != scene)
            {
                scene = SceneManager.ActiveSceneName;
                textures.BeginScene();
                fonts.BeginScene();
                framesToUnload = FramesBeforeUnloadingTextures;
            }
            MakeReady(prepared, textures, texts, letterbox.Scale);
            var ready = clock.Elapsed.TotalSeconds;
            DrawFrame(letterbox, frame, parts);
            if (framesToUnload > 0 && --framesToUnload == 0)
            {
                Log.Info("Textures the scene does not use unloaded: " + textures.UnloadUnused());
                Log.Info("Fonts the scene does not use unloaded: " + fonts.UnloadUnused());
                NativeHeap.Trim();
                // The scene is built and its frames allocate nothing: the managed heap gives back what loading took.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
            FrameEnded?.Invoke(new HostFrame(elapsed, updated - now, ready - updated, parts.Elapsed.TotalSeconds,
                clock.Elapsed.TotalSeconds - ready - parts.Elapsed.TotalSeconds, textures.LoadedBytes, fonts.BakedBytes));
        }

        Context.Quit();
    }

    /// <summary>
    /// The textures the scene asked for this frame are decoded and uploaded now, before they are drawn, and the fonts
    /// of its asked-for texts are baked.
    /// </summary>
    private void MakeReady(Prepared prepared, TextureCache textures, TextDrawer texts, float windowScale)
    {
        Context.TakePreparedTextures(prepared.Textures);
        foreach (var texture in prepared.Textures)
            textures.Get(texture);
        prepared.Textures.Clear();

        Context.TakePreparedTexts(prepared.Texts);
        foreach (var text in prepared.Texts)
            texts.Prepare(text, windowScale);
        prepared.Texts.Clear();
    }

    private sealed class Prepared
    {
        public List<Texture> Textures { get; } = new();
        public List<Text> Texts { get; } = new();
    }

    /// <summary>
    /// Frames a new scene has to draw or make ready its textures (its loading included) before the textures of the
    /// scenes before it are released.
    /// </summary>
    private const int FramesBeforeUnloadingTextures = 120;

    private void FollowTargetFrameRate()
    {
        if (Time.TargetFrameRate == appliedFrameRate)
            return;
        appliedFrameRate = Time.TargetFrameRate;
        Rl.SetTargetFPS(appliedFrameRate);
    }

    /// <summary>Draws the frame and shows it; <paramref name="drawing"/> times the drawing, up to the buffer swap.</summary>
    private void DrawFrame(Letterbox letterbox, FrameDrawer frame, Stopwatch drawing)
    {
        drawing.Restart();
        Rl.BeginDrawing();
        Rl.ClearBackground(RlColor.Black);
        frame.Draw(Context.RootTransforms, letterbox);
        Rlgl.DrawRenderBatchActive();
        drawing.Stop();
        if (script?.ScreenshotPath is { } path)
            ScreenCapture.SavePng(path);
        Rl.EndDrawing();
    }
}
