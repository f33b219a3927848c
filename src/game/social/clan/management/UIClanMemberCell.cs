/*
 * Draws one clan member as a row that can be pressed. SetMember fills the widgets that Build made
 * and keeps the record, which OpenActions passes to the callout. The same cell serves in the
 * scrolling list, as the player's own entry below it, and as the twin inside the callout.
 */
namespace Fangfield.Game;

/// <summary>One member in the clan's list; pressing it opens the actions on that member.</summary>
public sealed class UIClanMemberCell : Widget
{
    private Plate _plate = null!;
    private Label _MemberNameText = null!;
    private ClanRankTag _MemberPermissionText = null!;
    private Label _MemberPointText = null!;
    private Image _crown = null!;

    public ClanMemberData Member { get; private set; } = null!;

    public void SetMember(ClanMemberData member)
    {
        Member = member;
        // Guids are compared because two objects can describe the same player. Both cases set a
        // style, as a pooled cell may still have the highlight from its last member.
        _plate.Style =
            member.Guid == ClanManager.Me.Guid ? Surface.Sheet with { Bottom = Tone.Main.Light() } : Surface.Sheet;
        _MemberNameText.Text = member.Nickname;
        _MemberPermissionText.ShowInList(member.PermissionLevel);
        _MemberPointText.Text = $"{member.Point}";
        _crown.SetActive(member.PermissionLevel == ClanMemberData.LeaderLevel);
    }

    protected override IUiPart Build()
    {
        Kit.Tappable(this, OpenActions);
        return _plate = Kit.Plate(
                Surface.Sheet,
                Kit.Row(
                    16f,
                    _crown = Kit.Icon("icon_crown", 60f),
                    _MemberNameText = Kit.Body().PlainText().AlignedTo(Anchor.Left).Growing(),
                    _MemberPermissionText = Kit.Make<ClanRankTag>(),
                    Kit.Icon("clan_point", 52f),
                    _MemberPointText = Kit.Body().AlignedTo(Anchor.Left).Wide(100f)
                )
            )
            .Padded(28f, 0f, 16f, 10f)
            .Tall(112f);
    }

    private void OpenActions()
    {
        var actions = Panel<UIClanManagementAssistance>();
        // The twin inside the callout can be pressed too; without this test it would open the
        // callout again, beside a cell of its own.
        if (!actions.IsShown)
            actions.OpenPanel(this, Member);
    }
}
