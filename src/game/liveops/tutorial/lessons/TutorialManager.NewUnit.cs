namespace Fangfield.Game;

// The enemy presents the unit that beating this stage unlocks.
public sealed partial class TutorialManager
{
    private const float IntroFieldOfView = 14f;

    private static readonly Vector3 IntroEye = new(5.8f, 44.18f, -45.6f);

    /// <summary>The preference that is 1 once a stage's new unit has been introduced.</summary>
    public static string IntroKey(int stage) => $"intro_{stage}";

    /// <summary>The enemy of a family who stands nearest the middle line, so that the close-up is filled with his army.</summary>
    private static Node MostCentralOf(int family) =>
        Battlefield
            .getInstance.EnemyUnits.Children.Where(body =>
                UnitIndex.SameFamily(body.Require<Unit>()._Data.Index, family)
            )
            .MinBy(body => MathF.Abs(body.Position.X))
        ?? InGame._EnemyGrid.Node;

    private IEnumerator TutorialWarnNewUnit()
    {
        if (
            Preferences.GetInt(IntroKey(Stage)) != 0
            || DataManager.getInstance.GetUnlockUnitIndex(Stage + 1) is not [var index]
            || !UIFactory.getInstance._DicCutPortraits.TryGetValue(index, out var portrait)
        )
            yield break;
        yield return WaitForLoadLegions();
        yield return WhenAloneOn(eUIInGame.Ready);
        if (Panels._PanelIdx != eUIInGame.Ready)
            yield break;

        HideForNow(
            Ready._BackButton,
            Ready._BarrackButton,
            Ready._BattleStartButton,
            Ready._RaffleButton,
            Ready._UILegionCap
        );
        var closeUp = CameraPose.Looking(IntroEye, MostCentralOf(index).Position, IntroFieldOfView);
        string line = Translation.Has($"Dialog/{index}_intro")
            ? $"Dialog/{index}_intro"
            : $"Unit/{DataManager.getInstance.GetUnit(index)!.LocalKey}Flavor";
        yield return TalkCloseUp(closeUp, Dialog([line], enemy: portrait));
        if (Panel<UITutorialSequence>().OpenSequence(index, Release))
            yield return WaitForTutorialHold();
        Preferences.SetInt(IntroKey(Stage), 1);
    }
}
