namespace Fangfield.Game;

/// <summary>The face of a start button: whether the next trial is free, what it costs, or that there is none.</summary>
public sealed class UIModeButton(eMode mode, eModeStatus status, string captionTerm) : Widget
{
    private static readonly Tone[] Tones = [Tone.Main, Tone.Magic, Tone.Stone];

    /// <summary>A free trial, an extra one, none.</summary>
    public IUiPart[] _ButtonPool = [];
    public Image _CostIcon = null!;
    public Label _CostText = null!;

    /// <summary>The gems an extra trial asks, while the face shows them.</summary>
    public RewardData? Price { get; private set; }

    /// <summary>The tone of the face shown, before the purse is weighed.</summary>
    public Tone Tone { get; private set; } = Tones[0];

    public eMode _Mode => mode;
    public eModeStatus _Status => status;

    public void Refresh()
    {
        var modes = ModeManager.getInstance;
        int face = Math.Min((int)modes.GetState(mode, status), _ButtonPool.Length - 1);
        _ButtonPool.ShowOnly(face);
        Tone = Tones[face];
        Node.GetInParents<RaisedButton>()?.Tone = Tone;
        Price = null;
        if (face != (int)eModeButtonState.PaidTrial)
            return;
        bool isVideo = modes.IsPlusTrial(mode, status);
        var cost = modes.GetTrialCost(mode, status);
        Price = isVideo ? null : cost;
        _CostIcon.Sprite = isVideo ? Sprites.Get("icon_video") : UIFactory.GetRewardSprite(cost.Key);
        _CostText.Text = isVideo ? Translation.Get(captionTerm) : $"{cost.Amount}";
    }

    protected override IUiPart Build()
    {
        _ButtonPool =
        [
            Kit.Label(TextSize.Large, captionTerm),
            Kit.Amount(_CostIcon = Kit.Icon(null, 64f), _CostText = Kit.Label(TextSize.Large)).Hidden(),
            Kit.Label(term: "Mode/Modes_DoneToday").Hidden(),
        ];
        return Kit.Stack(_ButtonPool);
    }

    protected override void OnEnable() => StartRoutine(RegisterWhenLoaded());

    protected override void OnDisable()
    {
        if (ModeManager.Cached is { } modes)
            modes._OnUIModeButtonRefresh[(int)mode] -= Refresh;
    }

    private IEnumerator RegisterWhenLoaded()
    {
        if (!Loaded.Tables || !Loaded.PlayerState)
            yield return Loaded.Everything;
        ModeManager.getInstance._OnUIModeButtonRefresh[(int)mode] += Refresh;
        Refresh();
    }
}
