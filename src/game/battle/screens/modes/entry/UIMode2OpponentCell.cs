/*
 * Shows one difficulty with its skulls, portrait and total gold, and starts its battle.
 * SetOpponent assigns the slot and fills the cell, while SetLock covers or uncovers it
 * independently. Slots count from 0 and difficulties from 1, so values are shifted by 1 wherever
 * the two meet.
 */
namespace Fangfield.Game;

/// <summary>One difficulty of wave survival: the gold that it yields in all, and its battle button.</summary>
public sealed class UIMode2OpponentCell : Widget
{
    /// <summary>The beasts whose portraits stand for the difficulties.</summary>
    private static readonly int[] Mascots = [220500, 220400, 230000];

    public Button _BattleButton = null!;
    public Label _StepNameText = null!;
    public UIRewardCell _StepRewardCell = null!;
    public Plate _LockContent = null!;
    public Label _LockText = null!;
    private UiNode _skulls = null!;
    private Image _portrait = null!;

    /// <summary>The slot: one less than the difficulty.</summary>
    public int _Index { get; private set; }

    /// <summary>
    /// Adds the clear reward to what the waves pay. It expects the difficulty, counted from 1, and
    /// not the slot.
    /// </summary>
    public static RewardData GetAllReward(int difficulty) =>
        new(
            eReward.Gold,
            DataManager.getInstance._Mode2Victory[difficulty].ClearReward.Amount
                + Mode2StageData.RewardOfWaves(difficulty)
        );

    /// <summary>
    /// The index must be within Mascots, so 0 to 2. Slot 1 shows two skulls, the second portrait
    /// and the gold of difficulty 2.
    /// </summary>
    public void SetOpponent(int index)
    {
        // Stored first, because RefreshText and later Battle read the slot from here.
        _Index = index;
        RefreshText();
        _skulls.ShowFirst(index + 1);
        _portrait.Sprite = UIFactory.getInstance._DicPortraits[Mascots[index]];
        _StepRewardCell.SetReward(GetAllReward(index + 1));
    }

    public void RefreshText()
    {
        _StepNameText.Text = Translation.Format("Mode/Mode2_prep_DiffLv", _Index + 1);
        // The unshifted slot is the number of the difficulty before this one, which is the one to
        // clear: slot 2, showing difficulty 3, names 2.
        _LockText.Text = Translation.Format("Mode/Mode2_UnlockMsg", _Index);
    }

    public void SetLock(bool islock)
    {
        _LockContent.SetActive(islock);
        // Made transparent and not deactivated, so the button keeps its place in the row and its
        // face stays registered for refreshes. The blocking cover lies above it meanwhile.
        _BattleButton.View.Alpha = islock ? 0f : 1f;
    }

    /// <summary>
    /// The lock cover comes after the row, so it lies on top of it. The skull row is built to the
    /// full count and cut down by SetOpponent.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Plate(
            Surface.Sheet,
            Kit.Row(
                    18f,
                    Kit.Plate(Surface.Card(Tone.Neutral), _portrait = Kit.Image().Inset(10f).Floating()).Sized(210f),
                    Kit.Column(
                            8f,
                            _StepNameText = Kit.Body(TextSize.Large).AlignedTo(Anchor.Left),
                            _skulls = Kit.Row(4f, Kit.Repeat(Mascots.Length, _ => Kit.Icon("icon_skull", 64f)))
                                .Justified(0f)
                        )
                        .Justified(0.5f)
                        .Growing(),
                    _StepRewardCell = Kit.Make<UIRewardCell>(),
                    _BattleButton = Kit.ModeButton(eMode.Mode2, eModeStatus.PVE, Battle).Wide(270f)
                )
                .Padded(24f, 12f, 24f, 22f),
            _LockContent = Kit.Plate(
                    Surface.Chip with
                    {
                        Radius = Theme.Radius,
                    },
                    Kit.Column(4f, Kit.Icon("icon_lock", 90f), _LockText = Kit.Label(TextSize.Small).Wrapping())
                        .Wide(270f)
                        .At(Anchor.Right, -24f)
                )
                .Blocking()
        );

    private void Battle()
    {
        // The difficulty has to be set before the start, since StartGame is given just the mode
        // and status.
        BattleManager.getInstance.SetMode2Difficulty(_Index + 1);
        ModeManager.getInstance.StartGame(eMode.Mode2, eModeStatus.PVE);
    }
}
