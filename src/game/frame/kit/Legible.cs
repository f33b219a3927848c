namespace Fangfield.Game;

/// <summary>
/// Marks a picture that the player reads as he reads a word, such as what a stage of the campaign pays, or a sheet of
/// figures read as a whole, such as a squad's numbers: the tutorial's hand and dialog and the mission toasts keep clear
/// of it as they keep clear of words, while it shows anything.
/// </summary>
public sealed class Legible : Component
{
    /// <summary>Where it stands, or nothing while its picture is empty.</summary>
    public Rect ScreenRect => Get<Image>() is { Sprite: null } ? default : View.ScreenRect;
}
