namespace Fangfield.Game;

/// <summary>What the panels for new cards and for a new hero share.</summary>
public abstract class UIGetPanel : UIPrizePanel
{
    /// <summary>The top of the screen, where two mission toasts can show without touching the title.</summary>
    private const float ToastBand = 280f;

    /// <summary>Runs after the player has closed the panel.</summary>
    public Action? _OnConfirm;
    public Label _CommentText = null!;

    public void CardGet(UnitCard[] decks) => CardGet(Translation.Get("System/Get"), decks);

    /// <summary>Opens the panel and adds the cards to the deck. Each must have a row in the unit table.</summary>
    public abstract void CardGet(string title, UnitCard[] decks);

    /// <summary>Confirms, if the button is shown.</summary>
    public void Collect()
    {
        if (!_ConfirmButton.Node.IsActive)
            return;
        Return();
        _OnConfirm?.Invoke();
    }

    protected void Open(string title)
    {
        _TitleText.Text = title;
        ShowOnTop();
        SoundManager.getInstance.Play(SoundEffectConfig.Get);
    }

    /// <summary>The whole screen is the prize's: nothing of the screen it was won on shows through.</summary>
    protected UiNode Screen(IUiPart light, params IEnumerable<IUiPart> prize) =>
        Kit.Stack(
            Kit.Backdrop(Tone.Neutral),
            light,
            Kit.Column(
                    36f,
                    [
                        TitleRibbon(),
                        .. prize,
                        _CommentText = Kit.Label().Wrapping().Inset(50f, 0f),
                        Kit.Stack(_ConfirmButton = Kit.Button(Tone.Go, "System/Confirm", Collect).PoppingIn())
                            .Tall(140f),
                    ]
                )
                .Justified(0.5f)
                .Padded(30f, ToastBand, 30f, 120f)
        );
}
