using Microsoft.Extensions.DependencyInjection;

namespace Fangfield.Server;

/// <summary>
/// What the program that hosts the server may do beside the API; none of it is a route. An account is named by its
/// identity token and is made when there is none yet. A running game sees the changes at its next start.
/// </summary>
public sealed class Operator(IServiceProvider services)
{
    public OperatorSettings Settings
    {
        get => Get<Database>().Transact(() => Get<Gateway>().Settings);
        set => Get<Database>().Transact(() => Get<Gateway>().Settings = value);
    }

    /// <summary>Puts the account at a stage with a fitting deck and balances, past every lesson so far but the pending.</summary>
    public void Advance(string token, int stage, params Lesson[] pending) =>
        Act(token, player => Get<FastForward>().To(player, stage, pending));

    /// <param name="index">A card's unit index.</param>
    public void Give(string token, RewardKind kind, int amount, int index = 0) =>
        Act(token, player => Get<Rewards>().Grant(player, new Reward(kind, amount, index)));

    public void Mail(string token, RewardKind kind, int amount, int index = 0) =>
        Act(token, player => Get<Inbox>().Send(player, "Gift", new Reward(kind, amount, index)));

    public void GiveVip(string token, int days) => Act(token, player => Get<Perks>().ExtendVip(player, days));

    public void GiveDailyGems(string token) => Act(token, player => Get<Perks>().StartDailyGems(player));

    /// <summary>Raises the quick draw's price to its cap, which opens the raffle's batches.</summary>
    public void OpenRaffleBatches(string token) =>
        Act(
            token,
            player =>
            {
                RaffleState state = Get<Raffles>().Of(player);
                state.RafflePrice = Get<Tables>().Config.RaffleMaxPrice;
                Get<Database>().Save(state);
            }
        );

    public Holdings Holdings(string token) =>
        Get<Database>()
            .Transact(() =>
            {
                Player player = Get<Accounts>().FindOrCreate(token);
                return new Holdings(
                    player.Id,
                    Get<Database>().StageOf(player),
                    Get<Wallet>().Totals(player),
                    [.. Get<Deck>().Of(player).Select(card => (card.Id, card.Index, card.Exp))]
                );
            });

    private void Act(string token, Action<Player> act) =>
        Get<Database>().Transact(() => act(Get<Accounts>().FindOrCreate(token)));

    private T Get<T>()
        where T : notnull => services.GetRequiredService<T>();
}
