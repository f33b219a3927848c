namespace Fangfield.Content;

/// <summary>The totem's eye by itself, to swell out of its socket when it frightens someone.</summary>
public sealed class TotemEyeModel : ModelRecipe
{
    protected override void Sculpt()
    {
        Root.Ball(0, .45, Paint.Ivory.Glowing(.7));
        Root.Ball((0, 0, .33), (.27, .27, .16), Paint.Of(0xFF5A3C).Glowing()).NoOutline();
        Root.Ball((0, 0, .44), (.07, .21, .08), Paint.Ink).NoOutline();
    }
}
