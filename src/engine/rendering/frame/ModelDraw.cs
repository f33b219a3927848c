namespace Fangfield.Engine;

/// <summary>One posed model of a frame.</summary>
/// <param name="ScreenShare">The model's longest side as a share of the view's height.</param>
/// <param name="MetresPerView">The view's height in the model's own metres, at the model's distance.</param>
public readonly record struct ModelDraw(
    Model Model,
    Matrix4x4 Transform,
    PoseBlend Pose,
    Material Material,
    float ScreenShare,
    float MetresPerView
);
