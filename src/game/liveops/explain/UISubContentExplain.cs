/*
 * Shows a text bubble beside a control, with a reward written in braces drawn as a cell. SetPanel
 * stores the target and fills the box before it opens the panel, because OnEnable starts the
 * routine that reads both to place the bubble. That routine fades the bubble in, waits for a press
 * and removes the panel.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Fangfield.Game;

/// <summary>A speech bubble that explains a control, until the next press anywhere.</summary>
[Panel(eUIOverlay.SubContentExplain)]
public sealed partial class UISubContentExplain : UIPanel
{
    // The widths that callers ask for are too narrow for body text of a readable size.
    private const float WidthScale = 1.6f;
    private const float ScreenMargin = 16f;
    private const float FadeSeconds = 0.25f;

    private UiNode Target = null!;

    public void SetPanel(IUiPart anchor, string text, float width, ExplainAlignment alignment)
    {
        // While a bubble is up, a further call changes nothing, so text and target stay matched.
        if (IsShown)
            return;

        Target = anchor.View;
        _ExplainBox.Wide(width * WidthScale + 2f * SidePadding);
        _FrontText.Alignment = _BackText.Alignment = alignment switch
        {
            ExplainAlignment.Left => Anchor.Left,
            ExplainAlignment.Right => Anchor.Right,
            _ => Anchor.Center,
        };
        SetExplain(text);
        OpenPanel();
    }

    public void OpenPanel()
    {
        _CanvasBox.Alpha = 0f;
        ShowOnTop();
    }

    public void ClosePanel() => UIManager.getInstance.RemovePanel(eUIOverlay.SubContentExplain);

    protected override void OnEnable() => StartRoutine(ShowUntilPressed());

    /// <summary>
    /// "Win {Gold,500,0} now" gives front "Win ", kind Gold, amount 500, index 0 and back " now".
    /// Nine digits at most keep int.Parse from overflowing.
    /// </summary>
    [GeneratedRegex(
        @"^(?<front>[^{]*)\{(?<kind>[A-Za-z]+),(?<amount>-?[0-9]{1,9}),(?<index>[0-9]{1,9})\}(?<back>[^}]*)"
    )]
    private static partial Regex TextWithReward { get; }

    // Braces that hold no reward are ordinary text.
    private void SetExplain(string text)
    {
        var parts = TextWithReward.Match(text).Groups;
        if (Enum.TryParse(parts["kind"].Value, out eReward kind))
            SetExplainDetail(
                parts["front"].Value,
                new RewardData(kind, Number("amount"), Number("index")),
                parts["back"].Value
            );
        else
            SetExplainDetail(text, new RewardData(), "");

        int Number(string part) => int.Parse(parts[part].Value, CultureInfo.InvariantCulture);
    }

    private void SetExplainDetail(string front, RewardData reward, string back)
    {
        (_FrontText.Text, _BackText.Text) = (front, back);
        _FrontText.SetActive(front != "");
        _BackText.SetActive(back != "");
        _RewardObj.SetActive(reward.Key != eReward.None);
        if (reward.Key != eReward.None)
            _RewardObj.SetReward(reward);
    }

    private IEnumerator ShowUntilPressed()
    {
        SetPosition();
        Tweens.To(0f, 1f, FadeSeconds, alpha => _CanvasBox.Alpha = alpha).InRealTime().On(this);
        yield return null;
        yield return Wait.Until(() => Input.IsPointerHeld);
        ClosePanel();
    }

    private void SetPosition()
    {
        var anchor = Target.ScreenRect;
        float side = anchor.Center.Y < Screen.Center.Y ? 1f : -1f;
        float tip = anchor.Center.Y + side * anchor.Height / 2f;
        var half = _ExplainBox.Size / 2f;
        // The right limit is applied last and wins if the box is too wide for both margins, where
        // Math.Clamp would throw.
        float x = MathF.Min(MathF.Max(anchor.Center.X, half.X + ScreenMargin), Screen.Width - half.X - ScreenMargin);

        // For a target centred at 200 and 100 high, with side 1, tip is 250. A box 120 high is
        // then centred at 342, and its near edge at 282 lies 8 inside the tail, which ends at 290.
        _ExplainBox.Position = new Vector3(x, tip + side * (TailHeight - TailOverlap + half.Y), 0f);
        // Keeps the tail clear of the side padding: a box 388 wide lets it move 140 each way. It
        // must not be negative, since Math.Clamp throws when its limits cross.
        float tailReach = half.X - SidePadding - TailHeight / 2f;
        _TailObject.Position = new Vector3(
            Math.Clamp(anchor.Center.X, x - tailReach, x + tailReach),
            tip + side * TailHeight / 2f,
            0f
        );
        _TailObject.Turned(side > 0f ? 180f : 0f);
    }
}
