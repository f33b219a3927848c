/*
 * Tours notices, a coupon, the nickname and the account itself. The guest is tied to a provider's
 * id, logs out, logs in through that id and must keep the same guid. It has to be the last tour,
 * as no account is left afterwards.
 */
namespace Fangfield.Game.Tests;

public sealed partial class EndpointTourTests
{
    /// <summary>Ends with the account deleted.</summary>
    private void TourAccount()
    {
        var (guest, provider) = (_game.Game.Token, new string('d', 64));
        Assert.NotEmpty(_game.Call<List<NoticeData>>("GetNoticeList", 1, 5)[0].TitleUS);
        Assert.NotEqual(0, _game.Call<int>("UseCoupon", "FIRSTFANG"));
        Assert.Equal("UGG", _game.Call<string>("ChangeNickname", "UGG"));
        Assert.Equal(MyGuid, _game.Call<int>("GetGuidByFUID", guest));

        var guid = MyGuid;
        // From here on only codes are checked, since Call would also look up holdings by the
        // game's token.
        Assert.Equal(0, _game.CodeOf("SwapMemberGuestToSNS", guest, provider));
        Assert.Equal(0, _game.CodeOf("Logout"));
        Assert.Equal(0, _game.CodeOf("Login", ServerManager._FederationGoogle, "", provider));
        Assert.Equal(guid, MyGuid);
        Assert.Equal(0, _game.CodeOf("Unregister"));
    }
}
