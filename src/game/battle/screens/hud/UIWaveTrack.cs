namespace Fangfield.Game;

/// <summary>The waves of a run as a string of beads, every third a boss; those cleared are ticked.</summary>
public sealed class UIWaveTrack : Widget
{
    public const int WavesPerBoss = 3;

    private const float BeadSize = 64f;
    private const float TallySeconds = 0.5f;

    private readonly Plate[] _beads = new Plate[BattleManager.WaveCount];
    private readonly Image[] _passed = new Image[BattleManager.WaveCount];

    public Gauge Line { get; private set; } = null!;

    /// <summary>The line leads to the bead of the wave being fought.</summary>
    public void Show(int cleared)
    {
        ShowBeads(cleared);
        Line.Value = cleared / (_beads.Length - 1f);
    }

    /// <summary>Ticks one more cleared wave and runs the line on to its bead.</summary>
    public void Tally(int cleared)
    {
        ShowBeads(cleared);
        Tweens
            .To(Line.Value, (cleared - 1) / (_beads.Length - 1f), TallySeconds, value => Line.Value = value)
            .Eased(Ease.InOutCirc)
            .On(this);
    }

    private void ShowBeads(int cleared)
    {
        foreach (var (i, bead) in _beads.Index())
        {
            bead.Style = Surface.Disc(
                i < cleared ? Tone.Go
                : i == cleared ? Tone.Main
                : IsBoss(i) ? Tone.Danger
                : Tone.Stone
            );
            _passed[i].SetActive(i < cleared);
            bead.Node[0].SetActive(i >= cleared);
        }
    }

    protected override IUiPart Build() =>
        Kit.Stack(
                (Line = Kit.Bar(Tone.Go, height: 24f)).Inset(BeadSize / 2f, 0f),
                Kit.Row(22f, Kit.Repeat(_beads.Length, BuildBead))
            )
            .At(Anchor.Center);

    private static bool IsBoss(int position) => (position + 1) % WavesPerBoss == 0;

    private Plate BuildBead(int position) =>
        _beads[position] = Kit.Plate(
                Surface.Disc(Tone.Stone),
                IsBoss(position) ? Kit.Icon("icon_skull", 48f) : Kit.Label(TextSize.Small).Showing($"{position + 1}"),
                _passed[position] = Kit.Icon("icon_check", 50f)
            )
            .Sized(BeadSize);
}
