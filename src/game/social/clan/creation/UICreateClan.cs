/*
 * Gathers a clan's settings in a draft and sends them either to found a clan or to change one.
 * Both OpenPanel methods go through Fill, which sets the mode, the inputs and the visible button.
 * Each choice replaces the draft and redraws through ShowChoices, while name and description join
 * it only in Written. Founding runs from CreateClan through a cost confirmation to Found; editing
 * goes straight to Save. While editing, the screens that would cover the form are hidden, and
 * EndEditing brings them back.
 */
namespace Fangfield.Game;

/// <summary>The form on which a clan is founded, and on which its officers later change it.</summary>
[Panel(eUIMode.CreateClan)]
public sealed partial class UICreateClan : UIPanel
{
    public static readonly int NameLimit = PlayerText.MaxLength(PlayerTextKind.ClanName);

    private static readonly int DescriptionLimit = PlayerText.MaxLength(PlayerTextKind.ClanDescription);

    // They come later among the panels, so they would be drawn over this one.
    private static readonly PanelId[] HiddenWhileEditing = [eUIMode.ClanMain, eUIMode.ClanManagement];

    /// <summary>The choices made so far; name and description stay in their inputs until the form is sent.</summary>
    private ClanDraft _draft = ClanDraft.Of(new ClanData());
    /// <summary>
    /// Set by Fill and cleared by EndEditing, so the hidden screens are brought back once for each
    /// edit.
    /// </summary>
    private bool _isEditing;

    private TextWarning _nameCheck = null!;
    private TextWarning _descriptionCheck = null!;

    private static int Price => DataManager.getInstance._ClanConfig.ClanCreateGoldAmount;

    public void OpenPanel()
    {
        Fill(new ClanData(), isEditing: false);
        ShowOnTop();
    }

    public void OpenPanel(ClanData clanToEdit)
    {
        Fill(clanToEdit, isEditing: true);
        UIManager.getInstance.AddPanelImmediate(eUIMode.CreateClan);
        ShowCoveredScreens(false);
    }

    public void ClosePanel() => Return();

    public void SelectApprovalConditionButton(int increase)
    {
        // The step may go either way and wraps at the ends, with ByApproval as the highest value.
        _draft = _draft with
        {
            ApprovalConditions = ClanKit.Cycle(_draft.ApprovalConditions, increase, ClanData.ByApproval),
        };
        ShowChoices();
    }

    public void SelectIsPrivateButton(int increase)
    {
        // With two values a step in either direction comes to the same, so increase is not needed.
        _draft = _draft with { IsPrivate = !_draft.IsPrivate };
        ShowChoices();
    }

    public void SelectFlag(int flagColor, int flagSymbol, int flagSymbolColor)
    {
        _draft = _draft with { FlagColor = flagColor, FlagSymbol = flagSymbol, FlagSymbolColor = flagSymbolColor };
        ShowChoices();
    }

    public void SelectRegion(ClanData.ClanRegion region)
    {
        _draft = _draft with { Region = region };
        ShowChoices();
    }

    public void CreateClan()
    {
        // No gold is taken here. The confirmation gets Found as its callback, and the request goes
        // out from there.
        if (IsFilledIn())
            UIFactory.getInstance.CreateCostConfirm(
                eReward.Gold,
                Price,
                null,
                PlayerManager.eConfirmType.CreateClan,
                Found
            );
    }

    protected override void OnCreate()
    {
        // Each check ties an input to its text kind and its warning label, all made by Build.
        _nameCheck = new(_ClanNameInput, PlayerTextKind.ClanName, _nameWarning);
        _descriptionCheck = new(_ClanDescriptionInput, PlayerTextKind.ClanDescription, _descriptionWarning);
    }

    private Tone WrittenLook => TextWarning.LookOf(Tone.Go, _nameCheck, _descriptionCheck);

    protected override void OnUpdate()
    {
        _SaveButton.Tone = WrittenLook;
        // The covered screens return as soon as the form starts to leave, so they are there behind
        // it. OnDisable catches a form that goes without this transition; a second call finds the
        // flag cleared and does nothing.
        if (_CurTransition == eTransition.Out)
            EndEditing();
    }

    protected override void OnDisable() => EndEditing();

    private void EndEditing()
    {
        // At the end of a scene the panels are left alone, and only the flag is cleared.
        if (_isEditing && !IsSceneEnding)
            ShowCoveredScreens(true);
        _isEditing = false;
    }

    private static void ShowCoveredScreens(bool isShown)
    {
        // Only panels already added are touched, as the form may be opened without one of them.
        foreach (var panel in HiddenWhileEditing.Where(UIManager.getInstance.IsAddedPanel))
            UIManager.getInstance.GetUIPanel(panel).SetActive(isShown);
    }

    private void Fill(ClanData clan, bool isEditing)
    {
        _isEditing = isEditing;
        // Editing starts from the clan's own values, so a setting the player leaves alone is sent
        // back as it was.
        _draft = ClanDraft.Of(clan);
        (_ClanNameInput.Text, _ClanDescriptionInput.Text) = (clan.Name, clan.Description);
        _title.Term = isEditing ? "System/Clan_Edit" : "System/Clan_CreateClan";
        _CreateButton.SetActive(!isEditing);
        _SaveButton.SetActive(isEditing);
        _CreateButtonText.Text = $"{Price}";
        ShowChoices();
    }

    private void ShowChoices()
    {
        _ClanFlag.SetFlag(_draft.FlagColor, _draft.FlagSymbol, _draft.FlagSymbolColor);
        _ApprovalConditionText.Text = ClanTexts.Approval(_draft.ApprovalConditions);
        _IsPrivateText.Term = _draft.IsPrivate ? "System/Clan_Private" : "System/Clan_Public";
        _RegionText.Text = $"{_draft.Region}";
    }

    /// <summary>Whether both texts may be sent; if not, the first that may not is told in a toast as well.</summary>
    private bool IsFilledIn()
    {
        // Both checks run before their results are joined. Writing them into one && would skip the
        // description when the name fails, and its warning would not be brought up to date.
        bool isNameFit = _nameCheck.Allows();
        bool isDescriptionFit = _descriptionCheck.Allows();
        // The name's complaint goes first: if both texts fail, the toast tells of the name, and
        // the description's stays beside its input.
        if ((isNameFit ? _descriptionCheck : _nameCheck).Shown is { } complaint)
            UIFactory.getInstance.CreateWarning(complaint);
        return isNameFit && isDescriptionFit;
    }

    /// <summary>The choices with the name and description as they now stand in their inputs.</summary>
    private ClanDraft Written() => _draft with { Name = _ClanNameInput.Text, Description = _ClanDescriptionInput.Text };

    private void Found() =>
        ServerManager.Api.CreateClan(
            Written(),
            ClanTexts.IfAccepted(() =>
            {
                // The player's gold is lowered only after the server has accepted. The closing
                // message then reads the name from _MyClanData, which must be filled by this time.
                PlayerManager.getInstance.AddGold(-Price);
                ClanTexts.Conclude(
                    "System/Clan_CreateClan",
                    "System/Clan_CreateClanComplete",
                    ClanManager.getInstance._MyClanData!.Name
                );
            })
        );

    private void Save()
    {
        if (!IsFilledIn())
            return;
        // Only an accepted change closes the form; after a refusal it stays open with the texts as
        // typed.
        ServerManager.Api.UpdateClan(Written(), (code, _) => ClanTexts.IfAccepted(ClosePanel)(code));
    }
}
