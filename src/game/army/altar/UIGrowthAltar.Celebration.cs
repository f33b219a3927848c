/*
 * Plays the sequence that follows a successful promotion and switches the altar between choosing
 * and celebrating. Celebrate locks the controls, flies the offers into the target, shows the
 * promoted card, counts up its stars and at last enables the confirm button. That button leads to
 * ShowChoosing, which undoes the changes of visibility and input. EndCelebration runs both at the
 * end of the sequence and when the panel is disabled, so the device's back button is given back
 * either way.
 */
namespace Fangfield.Game;

public sealed partial class UIGrowthAltar
{
    private const float FadeSeconds = 0.25f;
    private const float SacrificeSeconds = 1f;
    private const float SecondsPerStar = 0.5f;
    private const float RestSeconds = 1f;

    private bool _isCelebrating;

    private IEnumerator Celebrate(UnitCard promoted)
    {
        _isCelebrating = true;
        // The loop stops here because no Refresh runs during the sequence to stop it.
        StopCandleLoop();
        UIManager.getInstance.DeviceBack(false);
        _CloseObject.SetActive(false);
        _trialsText.Text = Altar.PromotionsLeftText;
        _altar.IsInteractable = false;
        _shield.SetActive(true);
        yield return Fade(_GridPanelCanvasGroup, 0f, FadeSeconds);
        _GridPanelCanvasGroup.SetActive(false);

        Play("success");
        foreach (var offer in _OfferCard)
            offer.FlyTo(_TargetCard.View, SacrificeSeconds);
        _effect.Play(SacrificeSeconds);
        yield return Wait.Seconds(SacrificeSeconds);

        ShowTarget(promoted);
        _CompleteStar.ShowFirst(0);
        _doneButton.Faded(0f).IsInteractable = false;
        // Alpha is set to 0 before activation, so the fade starts from nothing.
        _CompleteObject.Faded(0f).SetActive(true);
        yield return Fade(_CompleteObject, 1f, FadeSeconds);
        // A promoted card of level 3 lights one, two, then three stars, which takes 1.5 seconds.
        for (int stars = 1; stars <= UnitIndex.Level(promoted.Index); stars++)
        {
            _CompleteStar.ShowFirst(stars);
            SoundManager.getInstance.Play(SoundEffectConfig.MergeComplete);
            yield return Wait.Seconds(SecondsPerStar);
        }
        yield return Wait.Seconds(SecondsPerStar);
        yield return Fade(_doneButton, 1f, RestSeconds);
        _doneButton.IsInteractable = true;
        EndCelebration();
    }

    /// <summary>
    /// The flag keeps a plain disable, with no celebration running, from switching the back button
    /// on.
    /// </summary>
    private void EndCelebration()
    {
        Tweens.Kill(this);
        if (_isCelebrating)
            UIManager.getInstance.DeviceBack(true);
        _isCelebrating = false;
    }

    private void ShowChoosing()
    {
        _CloseObject.SetActive(true);
        _altar.IsInteractable = true;
        _shield.SetActive(false);
        _effect.SetActive(false);
        _CompleteObject.SetActive(false);
        _GridPanelCanvasGroup.Faded(1f).SetActive(true);
    }

    /// <summary>
    /// Serves both the chosen target and the promoted card; null hides the card and leaves the
    /// empty place visible.
    /// </summary>
    private void ShowTarget(UnitCard? card)
    {
        _TargetCard.SetActive(card is not null);
        if (card is not null)
            _TargetCard.SetUnitCard(
                LegionCardType.CollectCard,
                DataManager.getInstance.GetUnit(card.Index)!,
                ResetButton
            );
    }

    /// <summary>
    /// Tagged with this panel as its id, so that Tweens.Kill(this) in EndCelebration stops a fade
    /// that is still running.
    /// </summary>
    private Tween Fade(UiNode part, float alpha, float seconds) =>
        Tweens.To(part.Alpha, alpha, seconds, value => part.Alpha = value).WithId(this);
}
