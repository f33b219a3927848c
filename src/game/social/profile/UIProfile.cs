namespace Fangfield.Game;

// TODO(profile): the popup; this declares only what the arena lists use.
[Panel(eUIOverlay.Profile)]
public sealed partial class UIProfile : UIPanel
{
    public enum eProfileType { Main, Arena, ArenaSelf, ArenaTopRank, ArenaTierRank, ArenaDummy, Clan }

    protected override IUiPart Build() => Kit.Stack();
}
