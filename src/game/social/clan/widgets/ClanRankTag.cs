/*
 * Shows a clan rank as a coloured pill, worded for a list or for the chat. Both public methods
 * pick a term and pass it to Show, which sets the text and the colour together.
 */
namespace Fangfield.Game;

/// <summary>A member's rank on a pill of its colour.</summary>
public sealed class ClanRankTag : Widget
{
    private Plate _pill = null!;
    private Label _text = null!;

    /// <summary>
    /// The level is padded to two digits, so level 1 reads the term System/Clan_Permission_01.
    /// </summary>
    public void ShowInList(int level) => Show(level, $"System/Clan_Permission_{level:00}");

    public void ShowInChat(int level) =>
        Show(
            level,
            level switch
            {
                ClanMemberData.LeaderLevel => "System/Clan_Head_00",
                ClanMemberData.SubLeaderLevel => "System/Clan_Head_01",
                _ => "System/Clan_Member",
            }
        );

    protected override IUiPart Build() => _pill = Kit.Tag(Tone.Stone, _text = Kit.Label(TextSize.Tiny));

    /// <summary>
    /// Replaces just the two gradient colours of the style, so the shape from Kit.Tag stays. Levels
    /// other than leader and sub-leader share the stone tone.
    /// </summary>
    private void Show(int level, string term)
    {
        var tone = level switch
        {
            ClanMemberData.LeaderLevel => Tone.Main,
            ClanMemberData.SubLeaderLevel => Tone.Magic,
            _ => Tone.Stone,
        };
        (_pill.Style, _text.Term) = (_pill.Style with { Top = tone.Light(), Bottom = tone.Mid() }, term);
    }
}
