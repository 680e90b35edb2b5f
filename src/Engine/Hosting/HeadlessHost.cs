using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Runs a fresh engine context with no window: steps frames of a chosen length, injects input
/// (screen pixels, top-left origin; Tap/Press/Release drive the primary mouse button, so touch 0)
/// and captures the log.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(int screenWidth = 1080, int screenHeight = 1920, double frameSeconds = 1.0 / 60.0)
    {
        Context = new EngineContext();
        Context.Screen.Set(screenWidth, screenHeight);
        Context.Logger.AddSink(Log);
        Context.Services.Set<IAudioBackend>(Audio);
        FrameSeconds = frameSeconds;
    }

    /// <summary>The audio backend: plays nothing, its clock runs on the stepped frame time; loads can be made to fail.</summary>
    public ScriptedAudioBackend Audio { get; } = new();

    public EngineContext Context { get; }

    public LogCapture Log { get; } = new();

    /// <summary>The length of each stepped frame.</summary>
    public double FrameSeconds { get; set; }

    public HostServices Services => Context.Services;

    public IReadOnlyList<SceneObject> Roots => Context.Roots;

    public void SetScreenSize(int width, int height) => Context.Screen.Set(width, height);

    public void Step() => Context.Step(FrameSeconds);

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void StepSeconds(double seconds) => Step((int)System.Math.Ceiling(seconds / FrameSeconds - 1e-9));

    /// <summary>Steps until the condition holds, at most <paramref name="maxFrames"/> frames; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Step();
        }

        return condition();
    }

    /// <summary>An object by path from a root ("Canvas/Panel/Button"), inactive ones included.</summary>
    public SceneObject? FindObject(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in Context.Roots)
        {
            if (root.Name != rootName)
                continue;
            if (slash < 0)
                return root;
            var found = root.Transform.Find(path[(slash + 1)..]);
            if (found is not null)
                return found.SceneObject;
        }

        return null;
    }

    /// <summary>Presses and releases at a point before the next frame: down that frame, up the one after.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release(screenPoint);
    }

    public void Press(Vector2 screenPoint) => Context.InputQueue.MouseDown(0, screenPoint);

    public void Release(Vector2 screenPoint) => Context.InputQueue.MouseUp(0, screenPoint);

    public void MoveMouse(Vector2 screenPoint) => Context.InputQueue.MouseMove(screenPoint);

    public void MouseDown(int button, Vector2 screenPoint) => Context.InputQueue.MouseDown(button, screenPoint);

    public void MouseUp(int button, Vector2 screenPoint) => Context.InputQueue.MouseUp(button, screenPoint);

    public void Scroll(Vector2 delta) => Context.InputQueue.Scroll(delta);

    /// <summary>Finger ids from 1 up; finger 0 is the primary mouse button's.</summary>
    public void TouchDown(int fingerId, Vector2 screenPoint) => Context.InputQueue.TouchDown(fingerId, screenPoint);

    public void TouchMove(int fingerId, Vector2 screenPoint) => Context.InputQueue.TouchMove(fingerId, screenPoint);

    public void TouchUp(int fingerId, Vector2 screenPoint) => Context.InputQueue.TouchUp(fingerId, screenPoint);

    public void TouchCancel(int fingerId) => Context.InputQueue.TouchCancel(fingerId);

    public void KeyDown(KeyCode key) => Context.InputQueue.KeyDown(key);

    public void KeyUp(KeyCode key) => Context.InputQueue.KeyUp(key);

    /// <summary>Presses and releases a key before the next frame: down that frame, up the one after.</summary>
    public void KeyPress(KeyCode key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    /// <summary>Types the characters before the next frame; backspace and enter are key presses (<see cref="KeyPress"/>).</summary>
    public void Type(string text)
    {
        foreach (var character in text)
            Context.InputQueue.Text(character);
    }

    public void DropFiles(params string[] paths) => Context.InputQueue.FilesDropped(paths);

    public void Pause(bool paused) => Context.Pause(paused);

    public void Quit() => Context.Quit();
}
