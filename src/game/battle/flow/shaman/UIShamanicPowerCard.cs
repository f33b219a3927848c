using System.Globalization;

namespace Fangfield.Game;

/// <summary>One shamanic power on offer.</summary>
public sealed class UIShamanicPowerCard : Widget
{
    private const float CameraSeconds = 0.5f;

    public Label _NameText = null!;
    public Label _DescriptionText = null!;

    public ShamanicPower _ShamanicPower { get; private set; } = new();

    public void SetPower(ShamanicPower power)
    {
        _ShamanicPower = power;
        _NameText.Text = $"{power.Index}";
        _DescriptionText.Text = string.Format(
            CultureInfo.InvariantCulture,
            power.Comment,
            power.Param00,
            power.Param01
        );
    }

    public void SelectPower()
    {
        CameraManager.getInstance.SetCamera(CameraManager.eCamera.InGame, CameraSeconds);
        _ShamanicPower.Grant();
        Panel<UIShamanicPower>().ClosePanel();
    }

    protected override IUiPart Build()
    {
        Kit.Tappable(this.Sized(320f, 520f), SelectPower);
        return Kit.Plate(
                Surface.Block(Tone.Magic),
                Kit.Column(
                    14f,
                    _NameText = Kit.Label(),
                    Kit.Icon("reward_mystic_stone", 160f).Bobbing(),
                    Kit.Plate(Surface.Parchment, _DescriptionText = Kit.Paragraph(size: TextSize.Small))
                        .Padded(14f)
                        .Growing()
                )
            )
            .Padded(20f, 20f, 20f, 34f);
    }
}
