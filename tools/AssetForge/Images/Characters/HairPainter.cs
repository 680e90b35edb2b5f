/*
 * Draws hair in two passes around the face: DrawHead calls Back before the skin and Front after
 * the eyes and mouth. Both switch on the look's style and place shapes relative to the head's
 * centre c and radius r. Cap builds the outline shared by the front styles, and At converts angles
 * to points for the arcs, spikes and flames. A style without a case in Back simply has nothing
 * behind the head.
 */
using System.Numerics;

namespace Quorvane.AssetForge.Images.Characters;

/// <summary>The hair of each style: what lies behind the head and the cap drawn over its top.</summary>
public static class HairPainter
{
    public static void Back(Painter painter, CharacterLook look, Vector2 c, float r)
    {
        switch (look.HairStyle)
        {
            case HairStyle.Long:
                painter.Part(Shapes.RoundRect(c.X - r - 10f, c.Y - r * 0.4f, 2f * r + 20f, r * 1.9f, 30f), look.Hair);
                break;
            case HairStyle.Flame:
                var flames = new VectorPath();
                for (var i = 0; i < 5; i++)
                {
                    // Angles run from 215° to 325°, symmetric about 270°, which is straight up.
                    // The bases lie at 0.7 r, inside the head, so the face hides them.
                    var angle = 215f + i * 27.5f;
                    flames.Append(Shapes.Polygon(At(c, angle - 16f, r * 0.7f), At(c, angle, r + 38f + (i % 2) * 10f), At(c, angle + 16f, r * 0.7f)));
                }
                painter.Part(flames, look.Accent);
                break;
        }
    }

    public static void Front(Painter painter, CharacterLook look, Vector2 c, float r)
    {
        switch (look.HairStyle)
        {
            case HairStyle.Spiky:
                painter.Part(Cap(c, r, spikes: 7, spikeHeight: 16f, fringe: 0.3f, bangs: 9f), look.Hair);
                break;
            case HairStyle.Long:
                painter.Part(Cap(c, r, spikes: 0, spikeHeight: 0f, fringe: 0.35f, bangs: 12f), look.Hair);
                var bow = c + new Vector2(r * 0.62f, -r * 0.78f);
                painter.Part(Shapes.Polygon(bow, bow + new Vector2(-18f, -12f), bow + new Vector2(-18f, 12f)).Append(Shapes.Polygon(bow, bow + new Vector2(18f, -12f), bow + new Vector2(18f, 12f))), look.Accent);
                painter.Part(Shapes.Circle(bow, 6f), look.Accent.Darker(0.2f));
                break;
            case HairStyle.Slick:
                painter.Part(Cap(c, r, spikes: 0, spikeHeight: 0f, fringe: 0.45f, bangs: 0f).Append(Shapes.Capsule(At(c, 300f, r), At(c, 330f, r + 14f), 14f)), look.Hair);
                break;
            case HairStyle.Flame:
                painter.Part(Cap(c, r, spikes: 5, spikeHeight: 20f, fringe: 0.3f, bangs: 7f), look.Hair);
                break;
            case HairStyle.Frost:
                painter.Part(Cap(c, r, spikes: 9, spikeHeight: 8f, fringe: 0.32f, bangs: 6f), look.Hair);
                var crown = new VectorPath();
                for (var i = 0; i < 5; i++)
                {
                    // Five points from 234° to 306°; the middle one, at 270°, is the tallest. The
                    // band below them spans 227° to 313°, so it reaches past the outer points.
                    var angle = 234f + i * 18f;
                    crown.Append(Shapes.Polygon(At(c, angle - 7f, r + 2f), At(c, angle, r + (i == 2 ? 42f : 28f)), At(c, angle + 7f, r + 2f)));
                }
                painter.Part(crown.Append(Shapes.Stroke(Enumerable.Range(0, 9).Select(i => At(c, 227f + i * 10.75f, r + 4f)).ToArray(), 9f)), look.Accent);
                break;
            case HairStyle.Zigzag:
                // The bolt starts on the cap's upper edge and is drawn before the cap, which then
                // covers its root.
                var top = At(c, 270f, r + 4f);
                painter.Part(Shapes.Stroke([top, top + new Vector2(10f, -12f), top + new Vector2(-6f, -20f), top + new Vector2(8f, -32f)], 7f), look.Accent);
                painter.Part(Shapes.Circle(top + new Vector2(8f, -36f), 6f), look.Accent.Lighter(0.4f));
                painter.Part(Cap(c, r, spikes: 4, spikeHeight: 12f, fringe: 0.3f, bangs: 10f), look.Hair);
                break;
        }
    }

    /// <summary>Hair over the top of the head: an arc with spikes, closed by a fringe line with bangs.</summary>
    private static VectorPath Cap(Vector2 c, float r, int spikes, float spikeHeight, float fringe, float bangs)
    {
        var points = new List<Vector2>();
        var steps = Math.Max(spikes * 2, 16);
        for (var i = 0; i <= steps; i++)
        {
            var tip = spikes > 0 && i % 2 == 1;
            // The arc goes from 175° over the top to 365°, ending slightly below the centre on
            // both sides. Tips fall on odd steps, and the step count is even, so neither end is a
            // spike.
            points.Add(At(c, 175f + 190f * i / steps, r + 4f + (tip ? spikeHeight : 0f)));
        }
        var fringeY = c.Y - r * fringe;
        const int bangCount = 6;
        for (var i = 0; i <= bangCount; i++)
        {
            // The fringe runs back from right to left, starting where the arc ended, so the
            // outline does not cross itself. Odd points hang lower: with r = 48, fringe 0.3 and
            // bangs 9, the line is 14.4 above the centre and its bangs reach 5.4 above.
            var x = c.X + r + 4f - (2f * r + 8f) * i / bangCount;
            points.Add(new Vector2(x, fringeY + (i % 2 == 1 ? bangs : 0f)));
        }
        return Shapes.Polygon([.. points]);
    }

    /// <summary>
    /// With y running down, 0° is right, 90° down, 180° left and 270° up, so growing angles turn
    /// clockwise on screen.
    /// </summary>
    private static Vector2 At(Vector2 c, float degrees, float radius)
    {
        var radians = degrees * MathF.PI / 180f;
        return c + radius * new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }
}
