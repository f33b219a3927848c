/*
 * Shows one picture card with a title and a text, and tells the caller when the player has
 * confirmed it. Both public openers first look the unit up and return false, with the panel and
 * the callback untouched, if there is nothing to show, so a caller may wait for the callback only
 * after true. Confirm leaves the panel and then runs the callback stored by the latest opening.
 */
namespace Fangfield.Game;

/// <summary>A moving picture of something that words alone explain badly: a raider's trick, or aiming a skill.</summary>
[Panel(eUIOverlay.TutorialSequence)]
public sealed partial class UITutorialSequence : UIPanel
{
    /// <summary>
    /// A unit's position here is also the number of its card, so the order must match that of
    /// _cards: 110100 gives card 1.
    /// </summary>
    private static readonly int[] UnitsWithCard = [110000, 110100];
    private static readonly int[] AimingHeroes =
    [
        210200,
        210400,
        220000,
        220100,
        220200,
        220300,
        220400,
        230000,
        230500,
    ];

    private Action? _OnSequenceComplete;

    /// <returns>Whether the unit has a card.</returns>
    public bool OpenSequence(int unitIndex, Action? onComplete)
    {
        int card = Array.IndexOf(UnitsWithCard, unitIndex);
        if (card >= 0)
            Open(
                card,
                $"Unit/{DataManager.getInstance.GetUnit(unitIndex)!.LocalKey}",
                $"Dialog/Tut_NewUnitSequence_{unitIndex}",
                onComplete
            );
        return card >= 0;
    }

    /// <returns>Whether the hero's skill is aimed.</returns>
    public bool OpenSkillTutorialSequence(int unitIndex, Action? onComplete)
    {
        bool isAimed = AimingHeroes.Contains(UnitIndex.FamilyBase(unitIndex));
        // The heroes share a single card, numbered right after those of the units: 2 while
        // UnitsWithCard has two entries.
        if (isAimed)
            Open(UnitsWithCard.Length, "Dialog/Tut_SkillDirection_T", "Dialog/Tut_SkillDirection", onComplete);
        return isAimed;
    }

    public void Confirm()
    {
        Return();
        _OnSequenceComplete?.Invoke();
    }

    private void Open(int card, string titleTerm, string textTerm, Action? onComplete)
    {
        _cards.ShowOnly(card);
        (_title.Term, _TextMesh.Term, _OnSequenceComplete) = (titleTerm, textTerm, onComplete);
        ShowOnTop();
    }
}
