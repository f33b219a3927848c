using System.Reflection;

namespace Fangfield.Server;

/// <summary>A feature's method with its verb, path and arguments.</summary>
internal sealed class Route(MethodInfo method, RouteAttribute attribute)
{
    public const string Root = "/api-server/";

    public static IReadOnlyList<Route> All { get; } =
    [
        .. from feature in Server.Feature.Types
        from method in feature.GetMethods()
        from attribute in method.GetCustomAttributes<RouteAttribute>()
        select new Route(method, attribute),
    ];

    public string Verb => attribute.Verb;

    public string Path => Root + attribute.Path;

    public bool IsAnonymous => attribute.Anonymous;

    public bool IsSignIn => attribute.SignIn;

    public bool IsChatLine => attribute.ChatLine;

    /// <summary>The same for every player, and so kept rather than made again for each.</summary>
    public bool IsShared => method.ReturnType == typeof(SharedReply);

    public bool IsLongPoll => method.ReturnType == typeof(LongPoll);

    /// <summary>
    /// A call of this route that changed something is answered from its stored reply when it is sent again. An
    /// anonymous call is never replayed: the login's reply holds a secret, and signing in twice does no harm. Nor is a
    /// shared reply or a poll, which change nothing.
    /// </summary>
    public bool IsReplayed => !IsAnonymous && !IsShared && !IsLongPoll;

    /// <summary>
    /// A call of this route may change something, and so holds a token of change from before its transaction. An
    /// anonymous call is bounded otherwise; a shared reply and a poll only read.
    /// </summary>
    public bool MayChange => !attribute.OnlyReads && !IsAnonymous && !IsShared && !IsLongPoll;

    public Type Feature => method.ReflectedType!;

    public IReadOnlyList<Argument> Arguments { get; } = [.. method.GetParameters().Select(each => new Argument(each))];

    /// <summary>A method that returns nothing replies with an empty object.</summary>
    public object Invoke(object feature, Call call)
    {
        object[] arguments = [.. Arguments.Select(argument => argument.Read(call))];
        return method.Invoke(feature, BindingFlags.DoNotWrapExceptions, null, arguments, null) ?? new { };
    }

    public override string ToString() => $"{Verb} {Path}";
}
