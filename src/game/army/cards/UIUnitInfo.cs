/*
 * Floats a squad's name over the battlefield, with stars for a unit and a level tag for anything
 * else. SetUnitCard binds the data, PlaceAbove moves the label, and Destroy hands it back to the
 * pool.
 */
namespace Fangfield.Game;

/// <summary>The name and level that float over a squad.</summary>
public sealed class UIUnitInfo : Widget
{
    private const float Lift = 130f;

    private Label _NameText = null!;
    private LevelStars _StarTransform = null!;
    private Plate _LevelTransform = null!;
    private Label _LevelText = null!;

    public UnitData _Data { get; private set; } = null!;

    public void SetUnitCard(UnitData data)
    {
        _Data = data;
        bool isUnit = UnitIndex.IsUnit(data.Index);
        _NameText.Text = Translation.Get($"Unit/{data.LocalKey}");
        _StarTransform.Show(data.Level);
        _StarTransform.SetActive(isUnit);
        _LevelText.Text = $"{data.Level}";
        _LevelTransform.SetActive(!isUnit);
    }

    public void PlaceAbove(Vector2 screenPoint)
    {
        // Keeps the label inside the screen sideways: 200 wide on a 1000 wide screen, its centre
        // stays between 100 and 900. The label must not be wider than the screen, since Math.Clamp
        // throws when the minimum exceeds the maximum.
        float halfWidth = View.Size.X / 2f;
        Node.Position = new Vector3(
            Math.Clamp(screenPoint.X, halfWidth, Screen.Width - halfWidth),
            screenPoint.Y + Lift,
            0f
        );
    }

    public void Destroy() => Pools.Despawn(Node);

    protected override IUiPart Build()
    {
        // The clamp in PlaceAbove counts half the width to either side, so the position has to
        // mean the centre.
        View.At(Anchor.Center);
        return Kit.Chip(
            _StarTransform = Kit.Make<LevelStars>().Tall(50f),
            _LevelTransform = Kit.Tag(Tone.Neutral, _LevelText = Kit.Label(TextSize.Small)),
            _NameText = Kit.Label(TextSize.Small)
        );
    }
}
