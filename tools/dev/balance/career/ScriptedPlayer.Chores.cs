/*
 * Does the round of the lobby: collects what waits there, then spends on boxes, summons and
 * heroes. DoChores returns to Home after each chore, so each can start from there and leave its
 * own panel open. The chores read the managers to see what there is to do, and the loops ask again
 * after every claim or purchase, so they end when nothing is left or affordable.
 */
using static Fangfield.Game.GoalCell;

namespace Fangfield.Dev;

internal sealed partial class ScriptedPlayer
{
    private void DoChores()
    {
        // Collecting comes before spending, so that what the first three bring in can be used in
        // the same round.
        foreach (var chore in (Action[])[EmptyChest, ClaimMail, ClaimMissions, OpenBoxes, Summon, RaiseHeroes])
        {
            chore();
            GetBackTo(eUILobby.Home);
        }
    }

    private void EmptyChest()
    {
        // Half of 3600 seconds: the chest is left alone until 30 minutes have passed.
        if (
            TimeElapseManager.getInstance.GetPassedSecond(TimeElapseManager.eTime.TimeReward)
            < TimeSpan.SecondsPerHour / 2
        )
            return;
        _game.Tap("TimeReward");
        _game.Tap(_game.WaitFor<UITimeReward>()._CollectButton);
        _game.Run(QuietSeconds);
    }

    private void ClaimMail()
    {
        // The pattern needs at least one letter; an empty list, or none, ends the chore.
        if (InboxManager.getInstance._Inboxes is not [_, ..])
            return;
        _game.Tap("Mail");
        TapAndCollect(() => _game.Tap("Mail/ClaimAll"), eUILobby.Home);
    }

    private void ClaimMissions()
    {
        _game.Tap("Lobby/Missions");
        var missions = _game.WaitFor<UIMission>();
        Claim(missions._Daily._Cells);
        foreach (var (position, box) in missions._Daily._Boxes.Index())
        {
            if (MissionManager.getInstance.IsDailyMissionScoreAchieve(position))
                TapAndCollect(() => _game.Tap(box._RewardCell), eUILobby.Mission);
        }
        _game.Tap("DailyMission/Tab_Achievements");
        Claim(missions._Achievements._Cells.Values);

        void Claim(IEnumerable<GoalCell> goals)
        {
            // Searches the cells anew after each claim, and ends when no goal is left in the
            // Achieve state.
            while (goals.FirstOrDefault(goal => goal._Type == eMissinCellType.Achieve) is { } done)
                TapAndCollect(() => _game.Tap(done._ClaimButton), eUILobby.Mission);
        }
    }

    /// <summary>Those that are ready or that a ticket opens, and for gems the hero boxes that have begun to queue.</summary>
    private void OpenBoxes()
    {
        var panel = Panel<UIBox>();
        foreach (var (kind, slot) in new[] { (BoxKind.Unit, panel._UnitSlot), (BoxKind.Hero, panel._HeroSlot) })
        {
            // Gems are spent only when a second box is held: with one box and a price of 30 gems
            // nothing is bought, with two it is. A price in another currency does not match the
            // pattern.
            while (
                kind.IsReady
                || (kind.Held > 0 && kind.Tickets > 0)
                || (kind.Held > 1 && kind.OpenNowPrice is { Key: eReward.Gem } price && price.Amount <= Player.Gem)
            )
            {
                // Opened only once there is a box to open, and still showing on later passes,
                // since the prizes are collected back to this panel.
                if (!panel.IsShown)
                    _game.Tap("Boxes");
                _game.WaitFor<UIBox>();
                if (kind.IsReady)
                    _game.Tap(slot._OpenButton);
                else
                {
                    _game.Tap(slot._OpenNowButton);
                    _game.Tap("Purchase");
                }
                _game.CollectPrizesOver(eUILobby.Box);
            }
        }
    }

    private void Summon()
    {
        // The middle line always holds; it only names the price, so that the next one can compare
        // it with what the player has of that same currency.
        while (
            Player.IsShamanRaffleTutorialFinished
            && UIShopShaman.GetPrice(isTenCard: true) is var price
            && Player.GetRewardKeyValue(price.Key) >= price.Amount
        )
        {
            _game.Tap("TabShop");
            _game.Tap(_game.WaitFor<UIShop>().Shaman._SummonTenButton);
            _game.Tap("Purchase");
            _game.WaitUntil(UIManager.getInstance.IsCollectPanel);
            GetBackTo(eUILobby.Home);
        }
    }

    /// <summary>Only the three best, since no mode fields more.</summary>
    private void RaiseHeroes()
    {
        // The ranking is made anew after each rise, which may change it. The pick is the first of
        // the best that can rise, so a lower one gets its turn when the top one cannot.
        while (BestHeroes().FirstOrDefault(CanRise) is { } hero)
        {
            QuickManager.getInstance.Quick(QuickManager.QuickType.LEGION_HERO);
            _game.Tap($"{UnitIndex.FamilyBase(hero.Card.Index)}");
            var page = _game.WaitFor<UILegionHero>();
            _game.Tap("Unit/LevelUp");
            _game.Tap("Purchase");
            // Waits for the sequence to begin and then to end; the second wait alone could pass
            // before it had begun.
            _game.WaitUntil(() => page._IsSequence);
            _game.WaitUntil(() => !page._IsSequence);
            GetBackTo(eUILobby.Home);
        }

        // A hero with enough experience for the next level ranks as if he had it: level 4 and
        // ready equals level 5 and not ready, and then the higher index goes first.
        static IEnumerable<OwnedHero> BestHeroes() =>
            Deck.GetHeroes()
                .Select(card => new OwnedHero(card))
                .OrderByDescending(hero => (hero.Level + (hero.Card.Exp >= hero.NeededExp ? 1 : 0), hero.Card.Index))
                .Take(ModeManager.Mode4HeroFamilies);

        static bool CanRise(OwnedHero hero) =>
            hero.HasNextLevel
            && hero.Card.Exp >= hero.NeededExp
            && hero.GoldPrice <= Player.Gold
            && hero.StonePrice <= Player.GrowthStone;
    }
}
