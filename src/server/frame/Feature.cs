namespace Fangfield.Server;

/// <summary>
/// One piece of the game's rules with its routes and SQL tables. Each is found by reflection, made once per server and
/// given the other features it names in its constructor. Its methods run inside the request's transaction.
/// </summary>
internal abstract class Feature
{
    public static IReadOnlyList<Type> Types { get; } =
    [.. typeof(Feature).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)];

    /// <summary>
    /// One SQL script per version of the feature's tables, filed under the class name. Only ever append: a database
    /// runs the scripts that it has not seen yet.
    /// </summary>
    public virtual string[] Schema => [];
}
