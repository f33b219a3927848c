namespace Fangfield.Game;

/// <summary>Signs in with a Facebook account. No screen offers it yet.</summary>
[InScene(GameApp.TitleScene, Order = -50)]
public sealed class FacebookSigninManager() : SigninManager<FacebookSigninManager>(AuthonicateType.Facebook)
{
    public async Task FacebookLogin() => Use(await Service.SignIn(Provider));

    public void Logout() => Service.SignOut(Provider);
}
