namespace Fangfield.Game;

/// <summary>
/// How many bodies each side has on the field, face to face; in the arena also whose they are. The ready screen and
/// the battle's each stand one in a place of their own, so a screen that leaves takes its counts away at once, and as
/// one screen gives way to the other only the counts of the coming one are seen.
/// </summary>
public sealed class UIArmyCounts : Widget
{
    private const float BarWidth = 290f;

    private readonly Side _player = new(isPlayer: true);
    private readonly Side _enemy = new(isPlayer: false);
    private UIPanel? _screen;

    protected override IUiPart Build() =>
        Kit.Row(
            8f,
            _player.Build(),
            Kit.Label(TextSize.Large, "System/Versus").Tinted(Tone.Main.Light()).Sized(92f, 72f).At(Anchor.Top),
            _enemy.Build()
        );

    protected override void OnEnable()
    {
        _screen = Node.GetInParents<UIPanel>();
        var modes = ModeManager.getInstance;
        _player.Dress("battle_flag_player", Tone.Neutral, modes.IsArena ? ServerManager.getInstance._NickName : "");
        _enemy.Dress(
            modes.IsHell ? "battle_flag_hell" : "battle_flag_enemy",
            modes.IsHell ? Tone.Magic : Tone.Danger,
            modes.IsArena ? RankManager.getInstance._Oppenent?.Nickname ?? "" : ""
        );
    }

    protected override void OnLateUpdate()
    {
        View.Alpha = _screen is { _CurTransition: UIPanel.eTransition.Out } ? 0f : 1f;
        _player.Count();
        _enemy.Count();
    }

    private sealed class Side(bool isPlayer)
    {
        private Gauge _bar = null!;
        private Label _count = null!;
        private Label _nickname = null!;
        private Image _flag = null!;
        private int _shown = -1;
        private int _most;

        public UiNode Build()
        {
            _bar = Kit.Bar(Tone.Neutral, _count = Kit.Label(), height: 60f);
            _bar.Fill.FillFrom = isPlayer ? FillOrigin.Right : FillOrigin.Left;
            _flag = Kit.Image().Sized(96f).Floating(isPlayer ? Anchor.Left : Anchor.Right, isPlayer ? -62f : 62f, 8f);
            _flag.Node.LocalScale = new Vector3(isPlayer ? -1f : 1f, 1f, 1f);
            return Kit.Column(0f, _bar.Holding(_flag).Inset(0f, 6f), _nickname = Kit.Label(TextSize.Small).PlainText())
                .Wide(BarWidth);
        }

        public void Dress(string flag, Tone tone, string nickname)
        {
            (_flag.Sprite, _nickname.Text, _most) = (Sprites.Get(flag), nickname, 0);
            ((Plate)_bar.Fill).Style = Surface.Fill(tone);
            _nickname.SetActive(nickname != "");
        }

        /// <summary>The bar shows what is left of the most that the side has had since it took the field.</summary>
        public void Count()
        {
            int bodies = Battlefield.getInstance.Group(isPlayer).ChildCount;
            _most =
                UIManager.getInstance.IsAddedPanel(eUIInGame.Ready) || _shown == 0 ? bodies : Math.Max(_most, bodies);
            _bar.Value = (float)bodies / _most;
            if (bodies != _shown)
                _count.Text = $"{_shown = bodies}";
        }
    }
}
