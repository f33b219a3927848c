/*
 * Offers one action for a ranking row: the profile of a player or the formation of a dummy.
 * SetPanel stores the type and picks the visible button, SetProfileButton and SetFormationButton
 * attach what a click does, and OpenPanel places the menu at the row. A click closes this menu
 * first and then hands over to the shared UIProfile panel.
 */
using static Fangfield.Game.UIProfile;

namespace Fangfield.Game;

/// <summary>The small menu on a row of a ranking: it leads to a player's profile, or to a dummy's formation.</summary>
[Panel(eUIOverlay.ProfileAssitance)]
public sealed class UIProfileAssitance : UIPanel
{
    public Button _ProfileButton = null!;
    public Button _FormationButton = null!;

    private UiNode _Panel = null!;
    private eProfileType _ProfileType;

    private static UIProfile Profile => Panel<UIProfile>();

    public void OpenPanel(UiNode target)
    {
        ShowOnTop();
        // X is kept half a width away from both screen edges. With a menu 400 wide, a target
        // centred at 50 puts the menu at 200. Math.Clamp throws when its lower bound exceeds the
        // upper, so the menu must not be wider than the screen.
        float halfWidth = _Panel.Size.X / 2f;
        var top = target.ScreenRect.At(Anchor.Top);
        _Panel.Position = new Vector3(Math.Clamp(top.X, halfWidth, Screen.Width - halfWidth), top.Y, 0f);
    }

    public void ClosePanel() => Return();

    /// <summary>
    /// The two conditions are opposites, so exactly one button shows for any type.
    /// </summary>
    public void SetPanel(eProfileType type)
    {
        _ProfileType = type;
        _ProfileButton.SetActive(type != eProfileType.ArenaDummy);
        _FormationButton.SetActive(type == eProfileType.ArenaDummy);
    }

    /// <summary>
    /// The guid is fixed when the listener is set, while _ProfileType is read at the click, so a
    /// later SetPanel still counts. The own guid takes the overload that needs no server request.
    /// </summary>
    public void SetProfileButton(int guid) =>
        _ProfileButton.Support.SetListener(() =>
        {
            ClosePanel();
            if (guid == ServerManager.getInstance._GUID)
                Profile.OpenPanel(_ProfileType);
            else
                Profile.OpenPanel(_ProfileType, guid);
        });

    public void SetFormationButton(RankData row) =>
        _FormationButton.Support.SetListener(() =>
        {
            ClosePanel();
            // OpenPvpDefense takes no argument, so the target has to be stored in the profile
            // panel beforehand. A dummy row overrides the menu's own type.
            Profile.SetPanel(row.IsDummy ? eProfileType.ArenaDummy : _ProfileType, row.Guid);
            if (row.IsDummy)
                Profile.OpenPveDemmyDefense(row);
            else
                Profile.OpenPvpDefense();
        });

    /// <summary>
    /// Fills the button and panel fields while it builds the tree, so the methods that use them
    /// depend on this having run.
    /// </summary>
    protected override IUiPart Build()
    {
        var buttons = Kit.Row(
            12f,
            _ProfileButton = Entry("icon_search", "Profile/Open"),
            _FormationButton = Entry("icon_shield", "Profile/Formation")
        );
        _Panel = Kit.Plate(Surface.Sheet, buttons)
            .Padded(18f, 16f, 18f, 26f)
            .At(Anchor.Center)
            .Blocking()
            .Carrying(new UIPopUp())
            .Carrying(new UIPopupClose())
            .View;
        return Kit.Stack(Kit.Dim().Faded(0.4f), _Panel);

        static RaisedButton Entry(string icon, string term) =>
            Kit.Button(Tone.Neutral, null, Kit.Amount(Kit.Icon(icon, 60f), Kit.Label(term: term))).Sized(400f, 112f);
    }
}
