namespace Fangfield.Game;

/// <summary>The dialog that asks for one line of text: a nickname, a coupon code, or the word that deletes the account.</summary>
[Panel(eUIOverlay.InputField)]
public sealed partial class UIInputField : UIPanel
{
    public const string _AccountDeleteInput = "Fangfield";

    private const int CouponLimit = 16;

    private Action? _OnConfirm;

    public enum eInputField
    {
        NicknameTutorial,
        NicknameSetting,
        Coupon,
        AccountDelete,
    }

    public eInputField _InputType { get; private set; }

    private bool IsNickname => _InputType is eInputField.NicknameTutorial or eInputField.NicknameSetting;

    private static string DeletionWord => _AccountDeleteInput.ToUpperInvariant();

    private static int NicknameLimit => PlayerText.MaxLength(PlayerTextKind.Nickname);

    public static bool IsValidateNickname(string? text) => text is not null && PlayerText.IsOneWord(text);

    public void OpenPanel(eInputField job, Action? complete)
    {
        (_InputType, _OnConfirm) = (job, complete);
        (_TitleText.Term, _InputField.Placeholder.Term, _InputField.Limit) = job switch
        {
            eInputField.Coupon => ("System/Coupon_Input", "System/Coupon_Hint", CouponLimit),
            eInputField.AccountDelete => ("System/Account_Delete", "System/Account_DeleteHint", NicknameLimit),
            _ => ("System/SetNickname", "System/Nickname_Hint", NicknameLimit),
        };
        _pictures.ShowOnly(Math.Max(0, job - eInputField.NicknameSetting));
        _CloseButton.SetActive(job != eInputField.NicknameTutorial);
        _nicknameCheck.Kind = IsNickname ? PlayerTextKind.Nickname : null;
        _InputField.Text = "";
        if (!IsNickname)
            _ConfirmButton.Tone = job == eInputField.AccountDelete ? Tone.Danger : Tone.Go;
        HideDenied();
        if (job == eInputField.AccountDelete)
            Deny("System/Account_DeleteMsg", DeletionWord);
        ShowOnTop();
        _InputField.HasFocus = true;
    }

    public void ClosePanel() => UIManager.getInstance.RemovePanel(eUIOverlay.InputField);

    public void Confirm()
    {
        string text = _InputField.Text.ToUpperInvariant();
        if (_InputType == eInputField.Coupon)
            UseCoupon(text);
        else if (_InputType == eInputField.AccountDelete)
            DeleteAccount(text);
        else
            ChangeNickname(text);
    }

    /// <summary>Makes the line under the input appear anew, and hands the keyboard back for a correction.</summary>
    public void InputFieldDenied()
    {
        _DeniedText.SetActive(false);
        _DeniedText.SetActive(true);
        _InputField.HasFocus = true;
    }

    // A nickname is judged as it is typed, on the line that also tells the server's refusals, and Confirm turns to
    // stone while it may not go. A coupon's refusal speaks of the code that was confirmed, and goes as it changes. The
    // deletion's line is its instruction, and stays.
    protected override void OnCreate()
    {
        _InputField.Submitted += _ => Confirm();
        _InputField.Changed += _ =>
        {
            if (_InputType == eInputField.Coupon)
                HideDenied();
        };
    }

    private void Deny(string term, params object[] values)
    {
        _DeniedText.Text = Translation.Format(term, values);
        InputFieldDenied();
    }

    private void HideDenied() => _DeniedText.SetActive(false);

    // Without the keyboard, a second press of Enter cannot send the text again while the reply is under way.
    private void AwaitReply()
    {
        _InputField.HasFocus = false;
        if (_InputType != eInputField.AccountDelete)
            HideDenied();
    }

    private void Complete()
    {
        ClosePanel();
        _OnConfirm?.Invoke();
    }

    private void ChangeNickname(string nickname)
    {
        if (!_nicknameCheck.Allows())
        {
            InputFieldDenied();
            return;
        }
        AwaitReply();
        ServerManager.Api.ChangeNickname(nickname, OnNicknameReply);
    }

    private void OnNicknameReply(int code, string nickname, int tutorialStep)
    {
        switch (code)
        {
            case 0:
                ServerManager.getInstance.SetNickName(nickname);
                PlayerManager.getInstance.SetBasicTutorial(tutorialStep);
                Panel<UIHome>().RefreshAccount();
                Complete();
                break;
            case QenErrorCode.ECM_DUPLICATED_NICKNAME or QenErrorCode.ECM_USER_DUPLICATED_NICKNAME:
                Deny("System/SameNickname");
                break;
            case QenErrorCode.ECM_USER_REMAIN_CHANGE_NICKNAME_DAYS:
                Deny("System/Nickname_ChangeTerm", DataManager.getInstance._GlobalConfig.SetNicknameDelay);
                break;
            case QenErrorCode.EC_FORBID_WORD:
                Deny("System/DeniedNickname_bad");
                break;
        }
    }

    private void UseCoupon(string serial)
    {
        if (serial.Length == 0)
        {
            Deny("System/Coupon_InputFail");
            return;
        }
        AwaitReply();
        ServerManager.Api.UseCoupon(serial, OnCouponReply);
    }

    private void OnCouponReply(int code, int mailCount)
    {
        if (code != 0 || mailCount == 0)
        {
            Deny("System/Coupon_InputFail");
            return;
        }
        ClosePanel();
        InboxManager.getInstance.FetchInboxes();

        // A coupon may have begun VIP days or daily gems, which otherwise show only after the next start.
        ServerManager.Api.GetBattleBoosterTime();
        UIFactory.getInstance.CreateGuide(
            Translation.Get("System/Coupon_Input"),
            Translation.Get("System/Coupon_InputSuccess")
        );
    }

    private void DeleteAccount(string word)
    {
        if (word != DeletionWord)
        {
            InputFieldDenied();
            return;
        }
        AwaitReply();
        ServerManager.Api.Unregister(code =>
        {
            if (code == 0)
                Complete();
            else
                InputFieldDenied();
        });
    }
}
