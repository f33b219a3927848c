/*
 * Compares the convex parts of HandOutline with the pixels of the hand's picture, in both
 * directions: all ink must lie in or near a part, and each part must be mostly ink. One pass over
 * the pixels gathers the counts, the stray points and the topmost ink, and the assertions follow.
 */
using SkiaSharp;

namespace Fangfield.Desktop.Tests;

/// <summary>The parts by which the tutorial's hand keeps clear of words are those of its picture.</summary>
public sealed class HandOutlineTests
{
    /// <summary>Antialiased edges may lie this far outside a part, in the picture's own units.</summary>
    private const float Edge = 1.5f;

    /// <summary>Half the width of the ink round the drawing.</summary>
    private const float Ink = 3f;

    [Fact]
    public void The_hands_parts_hold_all_of_its_picture_and_little_else()
    {
        var file = File.ReadAllBytes(
            Path.Combine(
                ContentFolder.Locate(),
                ContentFolder.BuiltIn,
                AssetLabels.Sprite,
                "icon_hand" + SpriteFile.Extension
            )
        );
        using var picture = SKBitmap.Decode(SpriteFile.ImageOf(file));
        // Pixels per unit of the outline, so the picture may be stored at any resolution.
        float scale = picture.Width / HandOutline.PictureSize;
        var parts = HandOutline.Parts;
        List<Vector2> outside = [];
        int[] opaque = new int[parts.Length];
        int[] all = new int[parts.Length];
        var topmost = new Vector2(0f, float.MaxValue);
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
        {
            // The half takes the pixel's centre: at a scale of 2, pixel 0 lies at 0.25 units.
            var at = new Vector2(x + 0.5f, y + 0.5f) / scale;
            bool isInk = picture.GetPixel(x, y).Alpha > 127;
            if (isInk && at.Y < topmost.Y)
                topmost = at;
            // Where parts overlap, a pixel counts for the first one only, and without the leeway
            // for edges that the check for stray ink allows.
            int held = Array.FindIndex(parts, part => Holds(part, at, 0f));
            if (held >= 0)
            {
                all[held]++;
                opaque[held] += isInk ? 1 : 0;
            }
            if (isInk && !parts.Any(part => Holds(part, at, Edge)))
                outside.Add(at);
        }

        Assert.True(
            outside.Count == 0,
            $"{outside.Count} points of the hand lie outside its parts: {string.Join(" ", outside.Select(p => $"{p.X:0},{p.Y:0}").Distinct())}"
        );
        Assert.All(
            parts.Index(),
            part =>
                Assert.True(
                    opaque[part.Index] > 0.75f * all[part.Index],
                    $"Part {part.Index} is {opaque[part.Index] * 100 / all[part.Index]}% ink."
                )
        );
        // The fingertip may lie up to 3 + 1.5 = 4.5 units from the topmost ink.
        Assert.InRange(Vector2.Distance(topmost, HandOutline.Fingertip), 0f, Ink + Edge);
    }

    /// <summary>Whether a point lies inside a convex part, or no further than an edge from it.</summary>
    private static bool Holds(Vector2[] part, Vector2 at, float edge)
    {
        // The remainder joins the last corner to the first, which closes the outline.
        var sides = part.Select((corner, i) => (From: corner, To: part[(i + 1) % part.Length])).ToArray();
        float[] turns = [.. sides.Select(side => Cross(side.To - side.From, at - side.From))];
        // Inside a convex part, the point is on the same side of every edge. Either sign will do,
        // so corners may run clockwise or anticlockwise.
        return turns.All(turn => turn >= 0f)
            || turns.All(turn => turn <= 0f)
            || sides.Any(side => Distance(at, side.From, side.To) <= edge);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // Clamped to the side's ends: from (0,0) to (10,0), the point (13,4) gives 1.3, cut to 1,
        // and so a distance of 5. The ends must differ, as their squared distance is the divisor.
        float share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0f, 1f);
        return Vector2.Distance(point, from + share * along);
    }
}
