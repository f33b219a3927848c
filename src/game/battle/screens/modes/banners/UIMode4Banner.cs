namespace Fangfield.Game;

/// <summary>The banner of the door mode.</summary>
public sealed class UIMode4Banner() : UIVictoryBanner(eMode.Mode4)
{
    public override string GetUnlockCond() =>
        Modes.IsMode4Unlocked_Stage()
            ? Translation.Get("Mode/Mode4_Unlock_Cond_2")
            : Translation.Format("Mode/Mode4_Unlock_Cond_1", Config.Mode04_UnlockStage);

    public override void ToInGame() => Panel<UIMode4>().OpenPanel();
}
