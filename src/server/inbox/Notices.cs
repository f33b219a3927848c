namespace Fangfield.Server;

/// <summary>The operator's notices.</summary>
internal sealed class Notices : Feature
{
    // TODO(social): publish the notices, among them those that announce the coupons.
    [Get("v1/notice/GetNoticeList")]
    public object[] List(int pageNo, int pageCount) => [];
}
