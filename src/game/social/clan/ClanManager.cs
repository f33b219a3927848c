namespace Fangfield.Game;

/// <summary>The player's membership and clan, and the pools from which every clan flag is drawn.</summary>
[InScene(GameApp.TitleScene)]
public sealed class ClanManager : SingletonPersistent<ClanManager>
{
    /// <summary>The symbols that a flag can bear.</summary>
    public const int FlagSymbols = 12;

    public ClanManager() => _isDestroyInSplash = true;

    public ClanMemberData? _MyClanMemberData { get; private set; }

    /// <summary>Still the old clan after leaving it: ask <see cref="IsJoinClan"/> first.</summary>
    public ClanData? _MyClanData { get; private set; }

    public Color[] _FlagColor { get; } =
        Palette(
            0xE8483C,
            0xFF9F1C,
            0xFFD84A,
            0x45B03A,
            0x1FA89A,
            0x2F8FEF,
            0x2B3F9E,
            0x9447E0,
            0xE85FA8,
            0x6E462C,
            0x8E9BAA,
            0x3A3038
        );

    public Color[] _FlagSymbolColor { get; } =
        Palette(
            0xFFFFFF,
            0xFFF4DC,
            0xFFE27A,
            0xFFB066,
            0xFF8070,
            0xFFB8DE,
            0xD79BFF,
            0x7FD0FF,
            0x8FF0DC,
            0x8FE05A,
            0x94643F,
            0x2B1B17
        );

    public Sprite[] _FlagSymbolSprite =>
        field ??= [.. Enumerable.Range(0, FlagSymbols).Select(symbol => Sprites.Get($"clan_symbol_{symbol}"))];

    /// <summary>The membership, for screens that only open after it has been fetched.</summary>
    public static ClanMemberData Me => getInstance._MyClanMemberData!;

    /// <summary>An application has been sent in this run and may be approved at any time.</summary>
    public bool HasApplied { get; set; }

    public bool IsJoinClan() => _MyClanMemberData is { Cid: not 0 };

    public bool IsClanUnlock() =>
        ModeManager.getInstance.Mode1Stage >= DataManager.getInstance._ClanConfig.ClanUnlockStage;

    public void SetMyClanMemberData(ClanMemberData? member) => _MyClanMemberData = member;

    public void SetMyClanData(ClanData clan) => _MyClanData = clan;

    /// <summary>Stores the membership, then fetches its clan.</summary>
    public void SetMyClanMemberData_AfterGetClan(ClanMemberData? member)
    {
        _MyClanMemberData = member;
        if (member is { Cid: not 0 })
            ServerManager.Api.GetClan(member.Cid, (_, clan) => _MyClanData = clan ?? _MyClanData);
    }

    public void ClanUIOpenPanel() =>
        UIManager.getInstance.ChangePanelIfNotAddedBefore(IsJoinClan() ? eUIMode.ClanMain : eUIMode.ClanReady);

    /// <summary>Fetches the membership, which others can change, and leaves a screen that no longer fits it.</summary>
    public void Recheck(UIPanel screen)
    {
        bool wasMember = IsJoinClan();
        ServerManager.Api.GetClanMember(_ =>
        {
            HasApplied &= !IsJoinClan();
            if (IsJoinClan() == wasMember || !UIManager.getInstance.IsAddedPanel(screen.GetPanelIndex()))
                return;
            ClanUIOpenPanel();
            if (wasMember)
                ClanTexts.Warn("System/Clan_Exiled");
        });
    }

    /// <summary>Drops the cards that the server has taken: it, not the game, picks which copy goes.</summary>
    public static void DropTradedCards(Action? onDone = null)
    {
        int received = DeckManager.getInstance._ReceivedCount;
        ServerManager.Api.GetDeck(
            ServerManager.getInstance._GUID,
            (_, held) =>
            {
                if (held is not null)
                    DeckManager.getInstance.KeepOnly(held, received);
                onDone?.Invoke();
            }
        );
    }

    private static Color[] Palette(params uint[] colours) => [.. colours.Select(Color.Hex)];
}
