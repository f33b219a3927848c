namespace Fangfield.Server;

/// <summary>
/// Makes a feature's method a route; what it returns is the reply's value. Its parameters are filled and checked as
/// <see cref="Argument"/> tells.
/// </summary>
/// <param name="path">The path below /api-server/, with {name} for an argument in the path.</param>
[AttributeUsage(AttributeTargets.Method)]
internal abstract class RouteAttribute(string verb, string path) : Attribute
{
    public string Verb { get; } = verb;

    public string Path { get; } = path;

    /// <summary>The route needs no session.</summary>
    public bool Anonymous { get; init; }

    /// <summary>The route signs in with an identity token, which it takes as its body.</summary>
    public bool SignIn { get; init; }

    /// <summary>The route puts a line in the clan's chat, which is paced as a person talks.</summary>
    public bool ChatLine { get; init; }

    /// <summary>
    /// The route never changes anything, whatever it is asked and whenever, so that a player who may change nothing
    /// more still calls it. A route without it is bounded as a change from its first call on, and one that says so and
    /// changes something after all is a fault of the server's.
    /// </summary>
    public bool OnlyReads { get; init; }
}
