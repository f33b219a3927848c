/*
 * Shows a popup with one button for each given account and a text field for naming another. Both
 * ways end in Choose, which stores the trimmed name and closes the screen. The opener waits until
 * the screen is gone and then reads Choice.
 */
namespace Fangfield.Game;

/// <summary>Lets the player pick or name an account of this device. It asks for no password.</summary>
public sealed class AccountChooser(IReadOnlyList<string> accounts) : SystemScreen
{
    private const int NameLimit = 20;

    private TextField _name = null!;
    private Button _create = null!;

    /// <summary>Null until one is chosen, and so after a cancel.</summary>
    public string? Choice { get; private set; }

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Title/Chooser_Title"),
            Close,
            Kit.Paragraph("Title/Chooser_Exp", TextSize.Small),
            accounts.Count == 0
                ? Kit.Paragraph("Title/Chooser_Empty").Tinted(Theme.MutedText).Padded(0f, 30f)
                : Kit.Scroll(Kit.Column(14f, accounts.Select(AccountButton))),
            _name = Kit.TextField("Title/Chooser_Name", NameLimit).Named("AccountName"),
            _create = Kit.Button(Tone.Go, "Title/Chooser_Create", () => Choose(_name.Text)).Named("Create")
        );

    protected override void OnStart()
    {
        _name.HasFocus = true;
        _name.Submitted += Choose;
        _name.Changed += name => _create.IsInteractable = !string.IsNullOrWhiteSpace(name);
        // Changed reports only later edits, so the button's first state, disabled for a blank
        // name, is set here.
        _create.IsInteractable = false;
        _create.Refused += () => _name.HasFocus = true;
    }

    private RaisedButton AccountButton(string account) =>
        Kit.Button(
                Tone.Neutral,
                () => Choose(account),
                Kit.Row(16f, Kit.Icon("icon_legion", 76f), Kit.Label().PlainText().Showing(account))
            )
            .FullWidth()
            .Named(account);

    private void Choose(string account)
    {
        // Submitting from the text field bypasses the Create button, so blank names are turned
        // away here too and the popup stays open.
        if (string.IsNullOrWhiteSpace(account))
            return;
        // Stored before closing, because the opener reads it once the screen is no longer alive.
        Choice = account.Trim();
        Close();
    }
}
