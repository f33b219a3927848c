namespace Fangfield.Game;

/// <summary>The one way to a rewarded video.</summary>
[InScene(GameApp.TitleScene, Order = -50)]
public sealed class SDKManager : SingletonPersistent<SDKManager>
{
    // TODO(startup): the ticket offer and the video
    public void ShowVideo(Action onComplete) => ShowVideoAd(onComplete);

    public void ShowVideoAd(Action onComplete) => onComplete();
}
