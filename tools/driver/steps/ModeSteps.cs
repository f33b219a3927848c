namespace Fangfield.Driver;

/// <summary>A player's steps into the modes beside the campaign, and through the card hand.</summary>
public static class ModeSteps
{
    extension(GameDriver game)
    {
        /// <summary>From any tab of the lobby to a mode's entry screen.</summary>
        public T OpenMode<T>(eMode mode)
            where T : UIModeScreen
        {
            game.Tap("TabMode");
            game.Tap(game.WaitFor<UIMode>().BannerOf(mode)!._EnterButton);
            return game.WaitFor<T>();
        }

        /// <summary>Starts a card match and waits until the five opening cards lie there.</summary>
        public UICardDraw DrawOpeningCards()
        {
            game.Tap(game.WaitForLegions()._BattleStartButton);
            var hand = game.WaitFor<UICardDraw>();
            game.WaitUntil(() => hand is { _IsMulliganSelecting: true, _IsDrawing: false });
            return hand;
        }

        /// <summary>Keeps three cards, beside any that are chosen already, and waits for the kick-off.</summary>
        public void KeepCards()
        {
            var hand = Panel<UICardDraw>();
            foreach (
                int seat in Enumerable
                    .Range(0, Mode3Manager.MulliganSize)
                    .Except(hand._MulliganCards)
                    .Take(Mode3Manager.HandSize - hand._MulliganCards.Count)
                    .ToList()
            )
                game.Tap(hand.Cards[seat]);
            game.Tap(hand._MulliganConfirmButton);
            game.WaitUntil(() => BattleManager.getInstance._InBattle);
        }

        /// <summary>Taps a card whenever one can be paid for, until the match ends or the condition holds.</summary>
        public void PlayCardsUntil(Func<bool> condition) =>
            game.WaitUntil(
                () =>
                {
                    var hand = Panel<UICardDraw>();
                    bool isOver = !BattleManager.getInstance._InBattle;
                    if (!isOver && Mode3Manager.getInstance.Player.Points >= 1 && !hand._IsDrawing)
                        game.TapAt(Rng.Pick(hand.Cards).View.ScreenRect.Center);
                    return isOver || condition();
                },
                seconds: 300f
            );

        /// <summary>Holds the fighters in their own halves, alive, until the condition holds.</summary>
        public void StallUntil(Func<bool> condition) =>
            game.WaitUntil(
                () =>
                {
                    foreach (bool isPlayer in (bool[])[true, false])
                    {
                        foreach (var body in Battlefield.getInstance.Group(isPlayer).Children)
                        {
                            body.Require<Unit>().SetInvincible(!condition());
                            float middle = Battlefield.Middle.Z;
                            body.Position = body.Position with
                            {
                                Z = isPlayer
                                    ? MathF.Min(body.Position.Z, middle - 6)
                                    : MathF.Max(body.Position.Z, middle + 6),
                            };
                        }
                    }
                    return condition();
                },
                seconds: 200f
            );
    }
}
