using Fangfield.Server;

namespace Fangfield.Driver;

/// <summary>Gives a running game cards behind its back.</summary>
public static class CardGrants
{
    /// <summary>Adds the cards on the server, and has the game fetch its deck again.</summary>
    public static void GrantCards(this GameDriver game, params IEnumerable<int> indexes)
    {
        foreach (int index in indexes)
            game.Realm.Operator.Give(game.Token, RewardKind.UnitCard, 1, index);
        bool isFetched = false;
        ServerManager.Api.GetMyDeck(_ => isFetched = true);
        game.WaitUntil(() => isFetched);
    }
}
