namespace Fangfield.Game;

/// <summary>The banner of the card-drawing mode.</summary>
public sealed class UIMode3Banner() : UIVictoryBanner(eMode.Mode3)
{
    public override string GetUnlockCond() =>
        Modes.IsMode3Unlocked_Stage()
            ? Translation.Get("Mode/Mode3_Unlock_Cond_2")
            : Translation.Format("Mode/Mode3_Unlock_Cond_1", Config.Mode03_UnlockStage);

    public override void ToInGame() => Panel<UIMode3>().OpenPanel();
}
