/*
 * Goes through the collection, the draws and the altar in one game whose account Endow has filled
 * beforehand. Pages browses units and heroes and levels one up, Draws opens boxes and raffle
 * cards, and Altar offers units for a sacrifice. Pages returns to the home screen at its end
 * because Draws starts from there. Some steps tap the interface, while others call the game's
 * managers and panels directly.
 */
using Fangfield.Server;

namespace Fangfield.Dev;

/// <summary>The collection and its pages, the draws and what they show, and the altar.</summary>
public sealed class CollectionShots : ScreenShots
{
    public override string Folder => "collection";

    protected override void Play()
    {
        using var game = GameDriver.InLobby(stage: 40, Setup with { Account = Endow });
        Pages(game);
        Draws(game);
        Altar(game);
    }

    /// <summary>
    /// Runs while the account is set up, before the first screen. The gold, stones and hero cards
    /// pay for the level-up in Pages, and the boxes serve Draws.
    /// </summary>
    private static void Endow(Operator server, string token)
    {
        server.OpenRaffleBatches(token);
        server.Give(token, RewardKind.Gold, 200_000);
        server.Give(token, RewardKind.GrowthStone, 5000);
        server.Give(token, RewardKind.UnitBox, 3);
        server.Give(token, RewardKind.UnitCard, 4, 230000);
    }

    private void Pages(GameDriver game)
    {
        Panel<UILegion>().OpenPanel(0);
        Shoot(game, "units");
        game.Tap("GetMethod");
        Shoot(game, "get-method");
        game.Back();
        game.Tap("110200");
        Shoot(game, "unit");
        game.Tap("PreviousLevel");
        game.Tap("Unit/Tab_Skill");
        Shoot(game, "unit-skill");
        game.Back();
        game.Tap("Unit/Tab_Hero");
        Shoot(game, "heroes");
        game.Tap("230000");
        Shoot(game, "hero", afterSeconds: 0.45f);
        game.Tap("Unit/LevelUp");
        game.Tap("Purchase");
        game.Tap("Unit/Tab_Skill");
        Shoot(game, "hero-level-up", afterSeconds: 1.9f);
        game.Run(3f);
        // The purchase popup is closed by name after the level-up has played, so that the hero
        // cards below aren't covered.
        UIManager.getInstance.ClosePanel(eUIOverlay.ProductPopup);
        // The filter uses the same name as the picture, so only heroes whose picture is wanted are
        // opened.
        foreach (
            var card in Panel<UILegion>()._PanelPool[1]._Cards.Where(card => Wants($"stage-{card._UnitData.LocalKey}"))
        )
        {
            Panel<UILegionHero>().Card(card._UnitData, open: true, disableArrow: false);
            Shoot(game, $"stage-{card._UnitData.LocalKey}", afterSeconds: 1.5f);
        }
        UIManager.getInstance.ChangePanel(eUILobby.Home);
    }

    private void Draws(GameDriver game)
    {
        Shoot(game, "box-button");
        game.Tap("Boxes");
        Shoot(game, "boxes");
        game.Tap("UnitBoxChances");
        Shoot(game, "box-chances");
        game.Back();
        // Lets two hours of game time pass so that the box can be shown as ready.
        game.Skip(TimeSpan.FromHours(2));
        Shoot(game, "box-ready");
        game.Back();

        UIManager.getInstance.AddPanel(eUIOverlay.Raffle);
        game.Tap("PreviousCount");
        game.Tap("NextStars");
        Shoot(game, "raffle");
        game.Tap("Mode/FieldRecruit_Draw");
        Shoot(game, "cards-dealing", afterSeconds: 0.9f);
        game.Back();
        // Undoes the earlier PreviousCount, so this draw uses the count the raffle opened with.
        game.Tap("NextCount");
        game.Tap("Mode/FieldRecruit_Draw");
        Shoot(game, "card", afterSeconds: 1f);
        game.Back();
        // The first Back leaves the drawn card, this one the raffle itself.
        game.Back();

        CardGetManager.getInstance.CardGet([new(220000, -1), new(220000, -2)]);
        game.Back();
        Shoot(game, "hero-get", afterSeconds: 1.5f);
        game.Tap("System/Confirm");
        game.DismissPopups();
    }

    private void Altar(GameDriver game)
    {
        int[] families = GrowthAltarManager.getInstance._OfferDeckIndex;
        // Grants just the units that are tapped below: 130000 and, for each family on offer, the
        // index two higher, so family 100300 gives 100302. Both lists must stay alike, or CellOf
        // may find no cell for a unit.
        game.GrantCards([130000, .. families.Select(family => family + 2)]);
        var altar = Panel<UIGrowthAltar>();
        altar.OpenPanel();
        Shoot(game, "altar");
        game.Tap("AltarInfo");
        Shoot(game, "altar-info");
        game.Back();
        foreach (int index in (int[])[130000, .. families.Select(family => family + 2)])
            game.Tap(altar.CellOf(index)!);
        Shoot(game, "altar-offered");
        game.Tap("Mode/GrowthAltar_Promote");
        Shoot(game, "altar-sacrifice", afterSeconds: 1.1f);
        Shoot(game, "altar-done", afterSeconds: 4f);
    }
}
