/*
 * Sends the clan calls and keeps Clans, which holds the player's own membership and clan, in step
 * with the replies. Lookups of clans, members and applications hand their result to the callback
 * and store nothing. Creating and joining take the new membership from their own reply; leaving,
 * deleting, delegating and changing a permission ask for it again through GetClanMember. The calls
 * that change something pass ClanRefusals along as the codes to expect, and the lookups don't.
 */
namespace Fangfield.Game;

public sealed partial class ServerApi
{
    /// <summary>The refusals of the clan's changes, which every screen that makes one tells in its own words.</summary>
    private static readonly int[] ClanRefusals = [.. Enum.GetValues<ClanRefusal>().Select(refusal => (int)refusal)];

    public void CreateClan(ClanDraft clan, Action<int>? OnComplete = null) =>
        Call(
            PostJson("v1/clan/create", ClanBody(clan)),
            OnComplete,
            reply =>
            {
                // This reply holds both the membership and the clan, so both are set directly.
                // JoinClan and GetClanMember receive just the membership and go through
                // SetMyClanMemberData_AfterGetClan instead.
                Clans.SetMyClanMemberData(reply.Read<ClanMemberData>("clanMember"));
                Clans.SetMyClanData(reply.Read<ClanData>("clan"));
            },
            ClanRefusals
        );

    /// <summary>
    /// The returned membership goes to the callback alone. Clans isn't touched here, so the caller
    /// must store what it needs of the change.
    /// </summary>
    public void UpdateClan(ClanDraft clan, Action<int, ClanMemberData?>? OnComplete = null) =>
        Fetch(PostJson("v1/clan/update", ClanBody(clan)), OnComplete, ClanRefusals);

    /// <summary>Calls back before the refreshed membership has arrived.</summary>
    public void DeleteClan(Action<int>? OnComplete = null) =>
        Call(Post("v1/clan/delete", Me), OnComplete, _ => GetClanMember(), ClanRefusals);

    public void GetClan(long cid, Action<int, ClanData?>? OnComplete = null) =>
        Fetch(Get($"v1/clan/{cid}"), OnComplete);

    public void GetClanList(Action<int, List<ClanData>?>? OnComplete = null) => Fetch(Get("v1/clan/clans"), OnComplete);

    public void SearchClan(
        string clanName,
        int approvalConditions,
        int pageNo,
        int pageCount,
        Action<int, List<ClanData>?>? OnComplete = null
    ) =>
        Fetch(
            Post(
                "v1/clan/search",
                ("clanName", clanName),
                ("searchApprovalConditions", approvalConditions),
                ("pageNo", pageNo),
                ("pageCount", pageCount)
            ),
            OnComplete
        );

    /// <param name="OnComplete">The code, then 0 when the player has joined and 1 when the application waits.</param>
    public void JoinClan(int cid, Action<int, int>? OnComplete = null) =>
        Call(
            Post("v1/clan/join", Me, ("cid", cid)),
            OnComplete,
            reply => reply.Int("approvalConditions"),
            reply => Clans.SetMyClanMemberData_AfterGetClan(reply.Optional("clanMember")?.As<ClanMemberData>()),
            ClanRefusals
        );

    public void LeaveClan(Action<int>? OnComplete = null) =>
        CallThenRefreshMembership(Post("v1/clan/leave", Me), OnComplete);

    /// <summary>Refreshes the player's own membership; the clan's record follows after the callback.</summary>
    public void GetClanMember(Action<int>? OnComplete = null) =>
        Call(
            Get($"v1/clan/member/{_guid}"),
            OnComplete,
            reply => Clans.SetMyClanMemberData_AfterGetClan(reply.As<ClanMemberData>())
        );

    public void GetClanMemberList(int cid, Action<int, List<ClanMemberData>?>? OnComplete = null) =>
        Fetch(Get($"v1/clan/members/{cid}"), OnComplete);

    /// <summary>
    /// Acts on another member, so the player's own membership isn't fetched again. A screen that
    /// shows the members has to call GetClanMemberList to see the change.
    /// </summary>
    public void ExileClan(int targetGuid, Action<int>? OnComplete = null) =>
        Call(Post("v1/clan/exile", Me, ("targetGuid", targetGuid)), OnComplete, usualRefusals: ClanRefusals);

    public void DelegateClan(int targetGuid, Action<int>? OnComplete = null) =>
        CallThenRefreshMembership(Get("v1/clan/member/delegate", Me, ("targetGuid", targetGuid)), OnComplete);

    /// <summary>
    /// Me names the player who asks and targetGuid the member to change. The refresh that follows
    /// covers the asking player's membership, not the target's.
    /// </summary>
    public void ChangePermissionClan(int targetGuid, int permissionLevel, Action<int>? OnComplete = null) =>
        CallThenRefreshMembership(
            Get(
                "v1/clan/member/ChangePermission",
                Me,
                ("targetGuid", targetGuid),
                ("permissionLevel", permissionLevel)
            ),
            OnComplete
        );

    public void GetClanResumeList(int cid, Action<int, List<ClanResumeData>?>? OnComplete = null) =>
        Fetch(Get($"v1/clan/resume-list/{cid}", ("cid", cid)), OnComplete);

    public void ReviewClanResume(int resumeId, bool isApprove, Action<int>? OnComplete = null) =>
        Call(
            Get("v1/clan/resume/review", Me, ("resumeId", resumeId), ("isApprove", isApprove)),
            OnComplete,
            usualRefusals: ClanRefusals
        );

    /// <summary>After a success the callback reports the refresh, so that it sees the new membership.</summary>
    private void CallThenRefreshMembership(HttpRequest request, Action<int>? onComplete) =>
        Call(
            request,
            code =>
            {
                // A refusal goes straight to the caller, and no refresh is sent: a leave refused
                // with 10703 reports 10703. After a 0 the callback is handed on to GetClanMember
                // and runs once, with that call's code, so a code other than 0 may come from
                // either request.
                if (code == 0)
                    GetClanMember(onComplete);
                else
                    onComplete?.Invoke(code);
            },
            usualRefusals: ClanRefusals
        );

    /// <summary>
    /// Create and update don't pass Me, so the guid travels in this body. Values are text, numbers
    /// included: a guid of 12 is sent as "12". QueryText.Of keeps them independent of the device's
    /// culture, while Region goes by its own ToString.
    /// </summary>
    private Dictionary<string, string> ClanBody(ClanDraft clan) =>
        new()
        {
            ["guid"] = QueryText.Of(_guid),
            ["name"] = clan.Name,
            ["description"] = clan.Description,
            ["region"] = clan.Region.ToString(),
            ["approvalConditions"] = QueryText.Of(clan.ApprovalConditions),
            ["isPrivate"] = QueryText.Of(clan.IsPrivate),
            ["flagSymbol"] = QueryText.Of(clan.FlagSymbol),
            ["flagSymbolColor"] = QueryText.Of(clan.FlagSymbolColor),
            ["flagColor"] = QueryText.Of(clan.FlagColor),
        };
}
