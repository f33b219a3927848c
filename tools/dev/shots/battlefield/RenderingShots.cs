/*
 * Saves renderer pictures from a sample battle that lives for the whole run. Take builds it once,
 * saves the crowds at two quality settings, then AddMarkers lays sprites into that same scene for
 * the last picture. The order matters: markers added earlier would show up in the crowd pictures.
 */
using Fangfield.Desktop;

namespace Fangfield.Dev;

/// <summary>What the renderer can do, without the game: crowds at two qualities, markers and particle shapes.</summary>
public sealed class RenderingShots : IShots
{
    public string Folder => "rendering";

    public void Take(Studio studio)
    {
        SampleBattle.Build(bodiesPerSide: 91);
        World.Current.Step(0.1f);
        studio.Save("crowds");
        studio.Painter.Quality = Quality.Smooth;
        studio.Save("crowds-without-hulls");
        // Restores the quality so that the markers are drawn at Best, not Smooth.
        studio.Painter.Quality = Quality.Best;

        AddMarkers();
        studio.Save("markers");
    }

    private static void AddMarkers()
    {
        // The index counts after the skip, so the first shape drawn lies at x = -12, the next at
        // -7.5.
        foreach (var (index, shape) in Enum.GetValues<SpriteShape>().Skip(1).Index())
        {
            var marker = new SpriteRenderer
            {
                Shape = shape,
                Size = new(4, shape == SpriteShape.Arrow ? 8 : 4),
                Color = new(0, 1, 1),
            };
            SampleBattle.Lay(marker, new Vector3(index * 4.5f - 12, 0, 15));
        }

        var camera = Camera.Main;
        foreach (var (index, shape) in Enum.GetValues<ParticleShape>().Index())
        {
            // Nine shapes fill a row, 115 apart on screen: index 10 lands in column 1 of row 1, at
            // (195, 205).
            var place = camera.ScreenRay(new Vector2(80 + index % 9 * 115, 320 - index / 9 * 115)).At(30);
            new Node("Shape", Scenes.Root) { Position = place }.Add(
                new SpriteRenderer
                {
                    Picture = shape,
                    FacesCamera = true,
                    Color = Color.Hex(0xFF6A2A),
                }
            );
        }
    }
}
