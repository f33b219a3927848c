/*
 * Offers one button for each value of ClanRegion; a press hands the region to the UICreateClan
 * form and closes the popup, while closing it otherwise leaves the form's region alone.
 */
namespace Fangfield.Game;

/// <summary>Picks the region of the clan being founded.</summary>
[Panel(eUIMode.CreateClanRegion)]
public sealed class UICreateClanRegion : UIPanel
{
    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => Return();

    public void SelectRegion(ClanData.ClanRegion region)
    {
        Panel<UICreateClan>().SelectRegion(region);
        ClosePanel();
    }

    /// <summary>
    /// A value added to the enum gets its button by itself, but needs a text under
    /// System/Clan_Region_ followed by its name.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Popup(
                Kit.Heading("System/Clan_Region"),
                ClosePanel,
                Enum.GetValues<ClanData.ClanRegion>()
                    .Select(region =>
                        ClanKit
                            .Button(
                                Tone.Neutral,
                                "icon_globe",
                                $"System/Clan_Region_{region}",
                                () => SelectRegion(region)
                            )
                            .Sized(700f, 132f)
                    )
            )
            .ClosingOnOutsidePress();
}
