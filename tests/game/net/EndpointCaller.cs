/*
 * Drives ServerApi by method name through reflection and checks the client's books after each
 * successful call. Call goes through Invoke, which runs the method, settles the game and brings
 * callback and task results into one shape, a code and the other values. Book then applies the
 * costs and grants in those values to the player, and the balances are compared with the realm's.
 * Start must come before any call, since it sets Game. Several games can be alive at once, and
 * SwitchTo chooses whose calls come next.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;
using Fangfield.Server;

namespace Fangfield.Game.Tests;

/// <summary>
/// Calls endpoints by name, one at a time, and remembers which. It stands in for the screens by collecting what a
/// reply grants, so that after every call the client's balances must equal the server's.
/// </summary>
internal sealed class EndpointCaller(Realm realm) : IDisposable
{
    /// <summary>
    /// The balances that Book changes and Call compares. Other rewards, such as cards, are left out
    /// of both.
    /// </summary>
    private static readonly eReward[] Currencies =
    [
        eReward.Gold,
        eReward.Gem,
        eReward.MysticStone,
        eReward.GrowthStone,
    ];

    private readonly List<GameDriver> _games = [];

    /// <summary>The methods that take a callback or give a task, less the frame's own.</summary>
    public static IEnumerable<string> AllEndpoints =>
        from method in typeof(ServerApi).GetMethods()
        where
            !method.IsGenericMethod
            && (CallbackOf(method) is not null || method.ReturnType.IsAssignableTo(typeof(Task)))
        select method.Name;

    /// <summary>
    /// Filled before the call runs, so calls made through CodeOf count too, even if refused.
    /// </summary>
    public HashSet<string> Called { get; } = [];
    public GameDriver Game { get; private set; } = null!;

    /// <summary>Starts another player's game, whose calls the next ones are.</summary>
    public GameDriver Start(int stage, Action<Operator, string>? account = null)
    {
        // Earlier games stay in the list and alive, so SwitchTo can return to them and Dispose can
        // end them all.
        _games.Add(Game = GameDriver.InLobby(stage, new GameSetup { Realm = realm, Account = account }));
        return Game;
    }

    public void SwitchTo(GameDriver game)
    {
        Game = game;
        // Managers and the api are reached through statics, so changing Game alone would leave the
        // calls with the previous player.
        game.World.Enter();
    }

    /// <summary>Fetches everything again, to see what the operator or the clock has changed.</summary>
    public void Refetch()
    {
        DataManager.getInstance.Process();
        ServerManager.getInstance.FetchAll();
        Settle();
    }

    public void Settle()
    {
        // Invoke reads the report right after this, so the callback must have run by the time it
        // returns.
        Game.WaitUntil(() => ServerManager.Api._DelayedCallCount == 0);
        Game.Step();
    }

    /// <summary>Makes a call that must succeed.</summary>
    /// <returns>What it reported beside the code.</returns>
    public object?[] Call(string endpoint, params object?[] arguments)
    {
        var (code, values) = Invoke(endpoint, arguments);
        // The endpoint stands on both sides only so that a failure names it.
        Assert.Equal((endpoint, 0), (endpoint, code));
        // Must come before the comparison: the server has already changed its balances, while the
        // reply only reports the change.
        Book(endpoint, values);

        var held = realm.Operator.Holdings(Game.Token).Balances;
        Assert.Equal(
            Currencies.Select(currency => (endpoint, currency, held[currency.ToString()])),
            Currencies.Select(currency => (endpoint, currency, PlayerManager.getInstance.GetRewardKeyValue(currency)))
        );
        return values;
    }

    /// <summary>
    /// Picks the first value whose runtime type fits and skips nulls. With two ints the earlier one
    /// wins; with none it throws.
    /// </summary>
    public T Call<T>(string endpoint, params object?[] arguments) => Call(endpoint, arguments).OfType<T>().First();

    /// <summary>Makes a call for its result code alone.</summary>
    public int CodeOf(string endpoint, params object?[] arguments) => Invoke(endpoint, arguments).Code;

    public void Dispose()
    {
        foreach (var game in _games)
            game.Dispose();
    }

    /// <summary>
    /// Recognises a callback by the parameter name OnComplete alone, so renaming that parameter
    /// hides the endpoint from AllEndpoints.
    /// </summary>
    private static Type? CallbackOf(MethodInfo method) =>
        method.GetParameters().LastOrDefault(parameter => parameter.Name == "OnComplete")?.ParameterType;

    private (int Code, object?[] Values) Invoke(string endpoint, object?[] arguments)
    {
        Called.Add(endpoint);
        // Looks up by name only, so an overloaded endpoint would throw as ambiguous.
        var method = typeof(ServerApi).GetMethod(endpoint)!;
        object?[]? report = null;
        // The recorder is appended last, so OnComplete must be the final parameter. Reflection
        // fills in no optional parameters; callers must pass every other argument.
        if (CallbackOf(method) is { } callback)
            arguments = [.. arguments, Recording(callback, values => report = values)];

        var task = method.Invoke(ServerManager.Api, arguments) as Task;
        task?.Forget();
        Settle();

        if (task is { IsCompletedSuccessfully: true })
        {
            var result = method.ReturnType.GetProperty("Result")?.GetValue(task);
            // The two merge methods return the result code itself. Other tasks return a value, or
            // nothing, and count as code 0 once they complete successfully.
            report = endpoint is nameof(ServerApi.MergeUnit) or nameof(ServerApi.MergeUnitAll) ? [result] : [0, result];
        }
        // A task that failed or never finished, with no callback run, leaves the report null and
        // ends here.
        Assert.True(report is not null, $"{endpoint} reported nothing.");
        // GetNoticeList reports its code second, so a report of (x, 0, list) becomes code 0 and
        // values [list]. The part before the code is dropped.
        var codeAt = endpoint == nameof(ServerApi.GetNoticeList) ? 1 : 0;
        return ((int)report[codeAt]!, report[(codeAt + 1)..]);
    }

    /// <summary>
    /// Callbacks differ in their type arguments, so a delegate of the exact type is compiled for
    /// each. It boxes its parameters into one array: a callback invoked with (0, item) records [0,
    /// item]. The type arguments must match the parameters one for one.
    /// </summary>
    private static Delegate Recording(Type callback, Action<object?[]> record)
    {
        var parameters = callback.GenericTypeArguments.Select(Expression.Parameter).ToList();
        var values = Expression.NewArrayInit(
            typeof(object),
            parameters.Select(each => Expression.Convert(each, typeof(object)))
        );
        return Expression
            .Lambda(callback, Expression.Invoke(Expression.Constant(record), values), parameters)
            .Compile();
    }

    private static void Book(string endpoint, object?[] values)
    {
        // Values no longer include the code. The named endpoints charge the player, so their
        // amounts are negated; some costs come from the reply and others from client tables.
        // Everything else is booked as the sum of the reward bundles it returned.
        IEnumerable<RewardData> changes = (endpoint, values) switch
        {
            (nameof(ServerApi.UpgradeHero), [int gold, int stones, ..]) =>
            [
                new(eReward.Gold, -gold),
                new(eReward.GrowthStone, -stones),
            ],
            (nameof(ServerApi.ShamanRaffle), [_, int gems, _]) => [new(eReward.Gem, -gems)],
            (nameof(ServerApi.RefreshOpponent), _) => [new(eReward.Gem, -RankManager.getInstance.MatchRefreshGem)],
            (nameof(ServerApi.CreateClan), _) =>
            [
                new(eReward.Gold, -DataManager.getInstance._ClanConfig.ClanCreateGoldAmount),
            ],
            (nameof(ServerApi.PostUnitExchange) or nameof(ServerApi.UpdateUnitExchange), [ClanMessageData offer]) =>
            [
                new(eReward.Gold, -ClanUnitExchange.PriceOf(offer.UnitIndex)),
            ],
            _ => values.OfType<ServerItem>().SelectMany(bundle => bundle.Itemlist),
        };

        var player = PlayerManager.getInstance;
        foreach (var change in changes.Where(change => Currencies.Contains(change.Key)))
        {
            // Read anew for each change, so two entries of one currency add up. The new total is
            // written, not the difference: 1000 gold with a change of -200 sends {"Gold":800}.
            var total = player.GetRewardKeyValue(change.Key) + change.Amount;
            ServerApi.SetAssetValues(player, JsonElement.Parse($$"""{"{{change.Key}}":{{total}}}"""));
        }
    }
}
