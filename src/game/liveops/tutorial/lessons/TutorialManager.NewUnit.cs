namespace Fangfield.Game;

// The enemy presents the unit that beating this stage unlocks.
public sealed partial class TutorialManager
{
    private const float IntroFieldOfView = 14f;

    private static readonly Vector3 IntroEye = new(5.8f, 44.18f, -45.6f);

    /// <summary>The preference that is 1 once a stage's new unit has been introduced.</summary>
    public static string IntroKey(int stage) => $"intro_{stage}";

    private IEnumerator TutorialWarnNewUnit()
    {
        if (Preferences.GetInt(IntroKey(Stage)) != 0
            || DataManager.getInstance.GetUnlockUnitIndex(Stage + 1) is not [var index]
            || !UIFactory.getInstance._DicCutPortraits.TryGetValue(index, out var portrait))
            yield break;
        yield return WaitForLoadLegions();
        yield return WhenAloneOn(eUIInGame.Ready);
        if (Panels._PanelIdx != eUIInGame.Ready)
            yield break;

        HideForNow(Ready._BackButton, Ready._BarrackButton, Ready._BattleStartButton, Ready._RaffleButton, Ready._UILegionCap);
        var newcomer = Battlefield.getInstance.EnemyUnits.Children.FirstOrDefault(body => UnitIndex.SameFamily(body.Require<Unit>()._Data.Index, index));
        var closeUp = CameraPose.Looking(IntroEye, (newcomer ?? InGame._EnemyGrid.Node).Position, IntroFieldOfView);
        string line = Translation.Has($"Dialog/{index}_intro") ? $"Dialog/{index}_intro" : $"Unit/{DataManager.getInstance.GetUnit(index)!.LocalKey}Flavor";
        yield return TalkCloseUp(closeUp, Dialog([line], enemy: portrait));
        if (Panel<UITutorialSequence>().OpenSequence(index, Release))
            yield return WaitForTutorialHold();
        Preferences.SetInt(IntroKey(Stage), 1);
    }
}
