/*
 * Turns a look and a pose into pixels, either as a full-body sheet frame or as a head-only icon.
 * Frame sets up a transform from foot-point coordinates to the sheet, draws the legs in it, then
 * draws torso, head and arms under a further transform that bends them about the hip. Icon reuses
 * DrawHead with its own transform and a thicker outline. Later shapes cover earlier ones, so the
 * order of the drawing calls decides what is in front. HairPainter supplies the layers behind and
 * over the face.
 */
using System.Numerics;

namespace Quorvane.AssetForge.Images.Characters;

/// <summary>
/// Draws a character in a pose. Coordinates are pixels around the foot point, y running down; the frame's foot
/// point is its bottom centre, where a sheet frame's pivot lies.
/// </summary>
public static class CharacterPainter
{
    public const int FrameWidth = 280;
    public const int FrameHeight = 372;

    /// <summary>
    /// Pose frames are drawn on the sheet at this share of their drawing size: about the size a singer takes on a
    /// portrait window, so a sheet holds no pixels the screen never shows.
    /// </summary>
    public const float SheetScale = 0.75f;
    /// <summary>
    /// 280 × 372 drawing units become 210 × 279 sheet pixels; CharacterForge records this size as
    /// the character's box.
    /// </summary>
    public static readonly int SheetFrameWidth = (int)MathF.Round(FrameWidth * SheetScale);
    public static readonly int SheetFrameHeight = (int)MathF.Round(FrameHeight * SheetScale);
    public const int IconSize = 150;
    /// <summary>Pixels from a pose frame's bottom edge up to the foot point.</summary>
    public const float FootMargin = 12f;
    private const float HipY = -92f;
    private const float HeadRadius = 48f;
    private static readonly Vector2 Neck = new(0f, -172f);
    private static readonly Vector2 HeadCentre = new(0f, -222f);
    private static readonly Rgba MouthInside = Rgba.Hex("#7a1f3d");
    private static readonly Rgba Tongue = Rgba.Hex("#ff8fa3");
    private static readonly Rgba Blush = Rgba.Hex("#ff7f9e").WithAlpha(0.35f);
    private static readonly Rgba SweatColor = Rgba.Hex("#8fdcff");
    private static readonly Rgba Metal = Rgba.Hex("#4b4f63");

    public static Canvas Frame(CharacterLook look, Pose pose)
    {
        var canvas = new Canvas(SheetFrameWidth, SheetFrameHeight);
        // The matrices apply from left to right: height scales about the foot point, then the
        // point moves into the frame, then everything shrinks to the sheet. With no shift the foot
        // lands at (140, 360) × 0.75 = (105, 270), whatever the height. ShiftX comes after the
        // height scale, so it moves tall and short characters equally.
        var painter = new Painter(canvas)
        {
            Transform = Matrix3x2.CreateScale(look.Height) * Matrix3x2.CreateTranslation(FrameWidth / 2f + pose.ShiftX, FrameHeight - FootMargin)
                * Matrix3x2.CreateScale(SheetScale),
        };
        // Legs stay outside the upper-body transform so that the shoes remain planted while the
        // body leans. They come first so that the torso covers the tops of the thighs.
        DrawLegs(painter, look, pose);
        var hip = new Vector2(0f, HipY);
        // Stretch and lean both pivot on the hip, so only Drop moves it. DrawLegs adds the same
        // Drop to its hips, which keeps the two halves joined.
        var upperBody = Matrix3x2.CreateScale(1f, pose.Stretch, hip)
            * Painter.RotationAbout(hip, pose.Lean)
            * Matrix3x2.CreateTranslation(0f, pose.Drop);
        painter.With(upperBody, () =>
        {
            DrawTorso(painter, look);
            // Nested inside the upper-body transform, so the head follows the lean and then tilts
            // about the neck. The arms come later and pass in front of the face when raised.
            painter.With(Painter.RotationAbout(Neck, pose.HeadTilt), () => DrawHead(painter, look, pose));
            DrawArm(painter, look, pose.LeftShoulder, pose.LeftElbow, left: true, microphone: false);
            DrawArm(painter, look, pose.RightShoulder, pose.RightElbow, left: false, microphone: look.HoldsMicrophone);
        });
        return canvas;
    }

    /// <summary>The health-bar portrait: the head alone, cheerful or losing.</summary>
    public static Canvas Icon(CharacterLook look, bool losing)
    {
        var canvas = new Canvas(IconSize, IconSize);
        // Moves the head's centre to (75, 85) at 0.8 scale; the 10 extra pixels leave room for
        // hair. The middle tip of a Frost crown, 90 units above the centre, lands at 85 − 72 = 13.
        var painter = new Painter(canvas)
        {
            OutlineWidth = 5f,
            Transform = Matrix3x2.CreateTranslation(-HeadCentre) * Matrix3x2.CreateScale(0.8f) * Matrix3x2.CreateTranslation(IconSize / 2f, IconSize / 2f + 10f),
        };
        // These values pick branches in DrawMouth: 0.1 with raised inner brows gives a closed
        // frown, while 0.45 gives an open smile, just wide enough to show the tongue.
        var pose = losing
            ? new Pose(Mouth: 0.1f, BrowTilt: 18f, Eyes: EyeMood.Sad, Sweat: true) { Gaze = new Vector2(0f, 1f) }
            : new Pose(Mouth: 0.45f, BrowTilt: -6f);
        DrawHead(painter, look, pose);
        return canvas;
    }

    private static void DrawLegs(Painter painter, CharacterLook look, Pose pose)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var hip = new Vector2(side * 17f, HipY + pose.Drop);
            var ankle = new Vector2(side * 20f, -16f);
            // The knee is the midpoint of hip and ankle, pushed outwards as the body sinks. At
            // Drop 16 it moves 11.2 out, to 29.7 from the middle; a negative Drop pulls it
            // slightly inwards.
            var knee = (hip + ankle) / 2 + new Vector2(side * pose.Drop * 0.7f, 0f);
            painter.Part(Shapes.Stroke([hip, knee, ankle], 24f), look.Legs);
            painter.Part(Shapes.Ellipse(new Vector2(side * 25f, -10f), 21f, 11f), look.Shoes);
        }
    }

    private static void DrawTorso(Painter painter, CharacterLook look)
    {
        // Spans y −180 to −86, so it overlaps both the hip at −92 and the shoulders at −164 and
        // leaves no gap at the joints.
        painter.Part(Shapes.RoundRect(-38f, -180f, 76f, 94f, 26f), look.Top);
        painter.Fill(Shapes.RoundRect(-38f, -106f, 76f, 14f, 6f), look.Accent);
        painter.Fill(Shapes.Circle(new Vector2(0f, -146f), 11f), look.Accent);
        painter.Fill(Shapes.Circle(new Vector2(-3f, -149f), 4f), look.Accent.Lighter(0.5f));
    }

    private static void DrawArm(Painter painter, CharacterLook look, float shoulderAngle, float elbowAngle, bool left, bool microphone)
    {
        var side = left ? -1f : 1f;
        // 0° points down, 90° outwards and 180° up; side mirrors the result for the left arm.
        Vector2 Direction(float degrees)
        {
            var radians = degrees * MathF.PI / 180f;
            return new Vector2(side * MathF.Sin(radians), MathF.Cos(radians));
        }
        var shoulder = new Vector2(side * 34f, -164f);
        var elbow = shoulder + Direction(shoulderAngle) * 34f;
        // The elbow angle adds to the shoulder's. A microphone arm at 35° and 115° has its forearm
        // at 150°, which puts the hand 15 further out and 26 higher than the elbow.
        var hand = elbow + Direction(shoulderAngle + elbowAngle) * 30f;
        // The forearm goes first so that the sleeve covers the elbow. The hand is drawn last, over
        // the wrist and the microphone's grip.
        painter.Part(Shapes.Capsule(elbow, hand, 17f), look.Skin);
        painter.Part(Shapes.Capsule(shoulder, elbow, 21f), look.Top);
        if (microphone)
        {
            // The microphone points up and leans towards the body at a fixed slant, whatever the
            // arm's angle.
            var top = hand + Vector2.Normalize(new Vector2(-side * 0.35f, -1f)) * 24f;
            painter.Part(Shapes.Capsule(hand, top, 9f), Metal);
            painter.Part(Shapes.Circle(top, 10f), Metal.Lighter(0.15f));
            painter.Fill(Shapes.Circle(top + new Vector2(-3f, -3f), 3f), Metal.Lighter(0.6f));
        }
        painter.Part(Shapes.Circle(hand, 11f), look.Skin);
    }

    private static void DrawHead(Painter painter, CharacterLook look, Pose pose)
    {
        var c = HeadCentre;
        const float r = HeadRadius;
        // Back hair, face, features, front hair: the fringe must come after the eyes and brows to
        // fall over them.
        HairPainter.Back(painter, look, c, r);
        painter.Part(Shapes.Circle(c, r), look.Skin);
        painter.Fill(Shapes.Ellipse(c + new Vector2(-29f, 14f), 9f, 5f), Blush);
        painter.Fill(Shapes.Ellipse(c + new Vector2(29f, 14f), 9f, 5f), Blush);
        DrawEyes(painter, look, pose, c);
        DrawMouth(painter, pose, c + new Vector2(pose.Gaze.X * 3f, 24f));
        HairPainter.Front(painter, look, c, r);
        if (pose.Sweat)
        {
            var drop = c + new Vector2(r * 0.85f, -r * 0.35f);
            painter.Part(new VectorPath().MoveTo(drop + new Vector2(0f, -14f)).QuadTo(drop + new Vector2(9f, 2f), drop + new Vector2(0f, 6f)).QuadTo(drop + new Vector2(-9f, 2f), drop + new Vector2(0f, -14f)), SweatColor);
        }
    }

    private static void DrawEyes(Painter painter, CharacterLook look, Pose pose, Vector2 c)
    {
        // Shades replace only open eyes; a Closed or Sad pose shows the eyes even on a character
        // who wears them.
        var mood = look.WearsShades && pose.Eyes == EyeMood.Open ? EyeMood.Shades : pose.Eyes;
        var outline = painter.OutlineWidth;
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = c + new Vector2(side * 17f, -2f);
            // The sign flips by side so that the brows mirror each other. With y running down, a
            // positive tilt raises the inner ends into a worried look and a negative one lowers
            // them; 18° moves each end about 2.5.
            var browTilt = side * pose.BrowTilt * MathF.PI / 180f;
            var browHalf = new Vector2(8f * MathF.Cos(browTilt), 8f * MathF.Sin(browTilt));
            var browCentre = eye + new Vector2(0f, mood == EyeMood.Shades ? -17f : -19f);
            painter.Fill(Shapes.Capsule(browCentre - browHalf, browCentre + browHalf, 5f), look.Hair.Darker(0.45f));
            switch (mood)
            {
                case EyeMood.Closed:
                    painter.Fill(Shapes.Stroke([eye + new Vector2(-side * 7f, -6f), eye + new Vector2(side * 5f, 0f), eye + new Vector2(-side * 7f, 6f)], 4.5f), Painter.Ink);
                    break;
                case EyeMood.Shades:
                    break;
                default:
                    // The eye white takes a thinner outline. The painter is shared, so the saved
                    // width has to be restored before anything else is outlined.
                    painter.OutlineWidth = 2.5f;
                    painter.Part(Shapes.Ellipse(eye, 9f, mood == EyeMood.Sad ? 10f : 12f), Rgba.White);
                    painter.OutlineWidth = outline;
                    var pupil = eye + pose.Gaze * 3f + new Vector2(0f, mood == EyeMood.Sad ? 2f : 1f);
                    painter.Fill(Shapes.Circle(pupil, 5.5f), look.Eyes);
                    painter.Fill(Shapes.Circle(pupil + new Vector2(-2f, -2f), 1.8f), Rgba.White);
                    break;
            }
        }
        // The shades are one bar across both eyes, so they are drawn once, after the loop has
        // drawn both brows.
        if (mood == EyeMood.Shades)
        {
            painter.Part(Shapes.RoundRect(c.X - 32f, c.Y - 12f, 64f, 17f, 7f), Painter.Ink);
            painter.Fill(Shapes.Capsule(c + new Vector2(-24f, -7f), c + new Vector2(-14f, -7f), 3f), Rgba.White.WithAlpha(0.8f));
        }
    }

    private static void DrawMouth(Painter painter, Pose pose, Vector2 m)
    {
        // A sad mouth needs both the eye mood and raised inner brows; closed eyes with level brows
        // keep the cheerful shape.
        var sad = (pose.Eyes is EyeMood.Sad or EyeMood.Closed) && pose.BrowTilt > 0f;
        if (pose.Mouth < 0.2f)
        {
            // With y running down, a positive bend puts the middle below the corners, which is a
            // smile; a negative one is a frown.
            var bend = sad ? -5f : 5f;
            painter.Fill(Shapes.Stroke([m + new Vector2(-8f, -bend / 2), m + new Vector2(0f, bend / 2), m + new Vector2(8f, -bend / 2)], 4f), Painter.Ink);
            return;
        }
        // Half-width and half-height grow with the opening: Mouth 0.2 gives 7.4 × 5 and Mouth 1
        // gives 13 × 13.
        var rx = 6f + 7f * pose.Mouth;
        var ry = 3f + 10f * pose.Mouth;
        var outline = painter.OutlineWidth;
        painter.OutlineWidth = 3f;
        if (sad) painter.Part(Shapes.Ellipse(m, rx * 0.8f, ry * 0.6f), MouthInside);
        else painter.Part(new VectorPath().MoveTo(m + new Vector2(-rx, -ry * 0.4f)).QuadTo(m + new Vector2(0f, -ry * 0.9f), m + new Vector2(rx, -ry * 0.4f)).QuadTo(m + new Vector2(rx * 0.9f, ry * 1.2f), m + new Vector2(0f, ry)).QuadTo(m + new Vector2(-rx * 0.9f, ry * 1.2f), m + new Vector2(-rx, -ry * 0.4f)), MouthInside);
        painter.OutlineWidth = outline;
        if (!sad && pose.Mouth > 0.4f) painter.Fill(Shapes.Ellipse(m + new Vector2(0f, ry * 0.55f), rx * 0.55f, ry * 0.3f), Tongue);
    }
}
