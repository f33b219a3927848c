/*
 * Shows one day of the gem-return package and lets the player claim it. Initialize keeps the row
 * and spawns its rewards, and Refresh takes the state from GetState and writes it to the controls.
 * A click runs Achieve, which asks the server for the reward, hands it out and reloads the list of
 * claimed days before refreshing. The class has no update step of its own, so a new day shows at
 * the next Refresh.
 */
namespace Fangfield.Game;

/// <summary>One day of the gem-return package.</summary>
public sealed class UIGemReturnCell : Widget
{
    private const float RewardSize = 120f;

    public RaisedButton _Button = null!;
    private Label _SubTitleText = null!;
    private UiNode _ProductParent = null!;
    private Plate _Background = null!;
    private UIAlert _Alert = null!;
    private GemReturnData _day = null!;

    /// <summary>
    /// The member names are part of translation keys: Refresh builds Shop/GemReturn_Day_Achieve
    /// from Achieve, so renaming a member needs a matching key.
    /// </summary>
    public enum eGemReturnState
    {
        Locked,
        WaitDate,
        Achieve,
        Purchased,
    }

    public eGemReturnState _ProductState { get; private set; }

    public void Initialize(GemReturnData day)
    {
        _day = day;
        foreach (var reward in day.Reward)
            UIFactory.getInstance.CreateReward(reward, _ProductParent, RewardSize);
    }

    /// <summary>
    /// The order matters: a claimed day fails IsAchieve too, so Purchased has to be tested before
    /// the fallback to WaitDate. That fallback also takes in a row whose Status is 0.
    /// </summary>
    public eGemReturnState GetState() =>
        !PlayerManager.getInstance.MyShopItems.ContainsKey(_day.ProductTargetId) ? eGemReturnState.Locked
        : PlayerManager.getInstance.MyGemReturnItems.ContainsKey(_day.ProductId) ? eGemReturnState.Purchased
        : _day.IsAchieve() ? eGemReturnState.Achieve
        : eGemReturnState.WaitDate;

    public void Refresh()
    {
        _ProductState = GetState();
        bool isDue = _ProductState == eGemReturnState.Achieve;
        _SubTitleText.Text = Translation.Format(_day.Day == 0 ? "Shop/Get_Cond_00" : "Shop/Today", _day.Day);
        _Button.Caption.Term = $"Shop/GemReturn_Day_{_ProductState}";
        _Button.IsInteractable = isDue;
        _Alert.SetAlert(isDue);
        _Background.Style = isDue ? Surface.Wash(Tone.Main) : Surface.Inset;
        // Require is called on each child, so _ProductParent should hold nothing but reward cells.
        foreach (var reward in _ProductParent.Children)
            reward.Require<UIRewardCell>().SetConrfirm(_ProductState == eGemReturnState.Purchased);
    }

    protected override IUiPart Build()
    {
        _Button = Kit.Button(Tone.Go, null, Achieve)
            .Sized(250f, 104f)
            .DisabledBecause(WhyNotNow)
            .Holding(_Alert = Kit.Badge());
        _Button.Caption.FontSize = (int)TextSize.Normal;
        return _Background = Kit.Plate(
                Surface.Inset,
                Kit.Row(
                    16f,
                    _SubTitleText = Kit.Body().AlignedTo(Anchor.Left).Wide(210f),
                    _ProductParent = Kit.Row(12f).Justified(0f).Growing(),
                    _Button
                )
            )
            .Padded(24f, 12f);
    }

    private string WhyNotNow() =>
        _ProductState switch
        {
            eGemReturnState.Locked => Translation.Get("Shop/Get_Cond_01"),
            eGemReturnState.WaitDate => Translation.Format("Shop/Get_Cond_02", _day.Day - 1),
            _ => Translation.Get("Shop/GemReturn_Day_Purchased"),
        };

    private void Achieve() =>
        ServerManager.Api.GetMyGemReturnReward(
            _day.Day,
            _day.ProductTargetId,
            (code, goods) =>
            {
                if (code != 0)
                    return;
                CollectManager.getInstance.ItemGet(eGA_ItemType.Shop, "GemReturnReward", goods!);
                Services.Current.Analytics.Design($"Shop:GemReturn:{_day.Day}");
                // GetState looks for the day in MyGemReturnItems, so the list is fetched before
                // Refresh; refreshing sooner could still show the day as due. The result code is
                // ignored, and Refresh runs either way.
                ServerManager.Api.GetMyGemReturnList(_ => Refresh());
            }
        );
}
