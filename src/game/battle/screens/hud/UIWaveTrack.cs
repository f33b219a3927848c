namespace Fangfield.Game;

/// <summary>The waves of a run as a string of beads, every third a boss; those cleared are ticked.</summary>
public sealed class UIWaveTrack : Widget
{
    public const int WavesPerBoss = 3;

    private const float BeadSize = 64f;

    private readonly Plate[] _beads = new Plate[BattleManager.WaveCount];
    private readonly Image[] _passed = new Image[BattleManager.WaveCount];

    public Gauge Line { get; private set; } = null!;

    public void Show(int cleared)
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
        Line.Value = cleared / (_beads.Length - 1f);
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
