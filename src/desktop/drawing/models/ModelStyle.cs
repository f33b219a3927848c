namespace Fangfield.Desktop;

/// <summary>How finely the models of one view are drawn.</summary>
/// <param name="ViewShare">The view's height as a share of the canvas's, so that outlines are as thick in every view.</param>
internal readonly record struct ModelStyle(float ViewShare, bool HullsOnCrowds, bool IsCloseUp)
{
    public static ModelStyle CloseUp(float viewShare) => new(viewShare, HullsOnCrowds: true, IsCloseUp: true);
}
