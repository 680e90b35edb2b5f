using Rl = Raylib_cs.Raylib;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Nested clip rectangles in reference pixels, applied as raylib's scissor (which does not nest and
/// counts in window pixels). Beginning a frame clips to its letterboxed picture, and popping the last
/// rectangle clips to it again. Begin it once a frame, before anything is drawn in the picture.
/// </summary>
internal sealed class ClipStack
{
    private readonly List<Rect> clips = new();
    private Letterbox letterbox;

    public void Begin(Letterbox frame)
    {
        letterbox = frame;
        clips.Clear();
        Apply(WholePicture);
    }

    /// <summary>Clips to a rectangle (reference pixels) within the current clip.</summary>
    public void Push(Rect referenceRect)
    {
        var clip = UIClipping.Intersect(clips.Count > 0 ? clips[^1] : WholePicture, referenceRect);
        clips.Add(clip);
        Apply(clip);
    }

    public void Pop()
    {
        clips.RemoveAt(clips.Count - 1);
        Apply(clips.Count > 0 ? clips[^1] : WholePicture);
    }

    private Rect WholePicture => new(0f, 0f, letterbox.ReferenceSize.X, letterbox.ReferenceSize.Y);

    private void Apply(Rect clip)
    {
        var min = letterbox.ReferenceToWindow(clip.Min);
        var max = letterbox.ReferenceToWindow(clip.Max);
        var x = (int)MathF.Floor(min.X);
        var y = (int)MathF.Floor(min.Y);
        Rl.BeginScissorMode(x, y, System.Math.Max(0, (int)MathF.Ceiling(max.X) - x), System.Math.Max(0, (int)MathF.Ceiling(max.Y) - y));
    }
}
