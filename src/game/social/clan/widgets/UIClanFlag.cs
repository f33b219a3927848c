namespace Fangfield.Game;

/// <summary>A clan's banner: a dyed hide with a painted symbol. It scales to the room it is given.</summary>
public sealed class UIClanFlag : Widget
{
    public Image _ClanFlagImage = null!;
    public Image _ClanFlagSymbolImage = null!;

    public static UIClanFlag Make(float height) => Kit.Make<UIClanFlag>().Sized(height * 5f / 6f, height);

    /// <summary>An index outside its pool leaves that layer as it was.</summary>
    public void SetFlag(int flagColor, int flagSymbol, int flagSymbolColor)
    {
        var pools = ClanManager.getInstance;
        _ClanFlagImage.Color = Choose(pools._FlagColor, flagColor, _ClanFlagImage.Color);
        _ClanFlagSymbolImage.Sprite = Choose(pools._FlagSymbolSprite, flagSymbol, _ClanFlagSymbolImage.Sprite);
        _ClanFlagSymbolImage.Color = Choose(pools._FlagSymbolColor, flagSymbolColor, _ClanFlagSymbolImage.Color);
    }

    public void SetFlag(ClanData clan) => SetFlag(clan.FlagColor, clan.FlagSymbol, clan.FlagSymbolColor);

    protected override IUiPart Build() =>
        Kit.Stack(
                _ClanFlagImage = Kit.Image("clan_flag_cloth"),
                _ClanFlagSymbolImage = Kit.Icon(null, 232f).At(Anchor.Center, 0f, 4f),
                Kit.Image("clan_flag_pole")
            )
            .Sized(400f, 480f)
            .ScaledToFit();

    private static T Choose<T>(IReadOnlyList<T> pool, int index, T current) =>
        index >= 0 && index < pool.Count ? pool[index] : current;
}
