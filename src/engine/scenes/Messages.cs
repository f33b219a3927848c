/*
 * Delivers a message by finding a method of that name which accepts the argument, compiling a call
 * to it and caching the result by component type, name and argument type. Deliver reads the cache,
 * ReceiverOf makes the choice and Compile builds the call. A message without a receiver is
 * ignored, and the cached null spares later ones the search.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Fangfield.Engine;

/// <summary>Calls game components' methods by name. A receiver may be private, and may ignore the argument.</summary>
public static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<
        (Type Receiver, string Name, Type? Argument),
        Action<Component, object?>?
    > Receivers = new();

    internal static void Deliver(Component component, string name, object? argument)
    {
        if (Receivers.GetOrAdd((component.GetType(), name, argument?.GetType()), Compile) is { } receive)
            Guard.Run(static call => call.receive(call.component, call.argument), (receive, component, argument));
    }

    /// <summary>The method that a message of that name and argument calls on a component of that type, if any.</summary>
    public static MethodInfo? ReceiverOf(Type component, string name, Type? argument) =>
        MethodsOf(component)
            .Where(each => each.Name == name && Accepts(each, argument))
            .MaxBy(each => each.GetParameters().Length);

    private static Action<Component, object?>? Compile((Type Receiver, string Name, Type? Argument) key)
    {
        if (ReceiverOf(key.Receiver, key.Name, key.Argument) is not { } method)
            return null;
        var receiver = Expression.Parameter(typeof(Component));
        var argument = Expression.Parameter(typeof(object));
        // A method without parameters yields no argument expressions, so the message's argument is
        // simply left out.
        var call = Expression.Call(
            Expression.Convert(receiver, method.DeclaringType!),
            method,
            method.GetParameters().Select(each => Expression.Convert(argument, each.ParameterType))
        );
        return Expression.Lambda<Action<Component, object?>>(call, receiver, argument).Compile();
    }

    /// <summary>
    /// Walks up type by type because reflection does not return a base type's private methods for a
    /// derived type. It ends at Component, from which the type must derive.
    /// </summary>
    private static IEnumerable<MethodInfo> MethodsOf(Type type) =>
        type == typeof(Component) ? [] : type.GetMethods(Declared).Concat(MethodsOf(type.BaseType!));

    /// <summary>
    /// With a null argument type only methods without parameters match. With an argument both kinds
    /// can, and ReceiverOf then prefers the one that takes it.
    /// </summary>
    private static bool Accepts(MethodInfo method, Type? argument) =>
        method.GetParameters() switch
        {
            [] => true,
            [var only] => only.ParameterType.IsAssignableFrom(argument),
            _ => false,
        };
}
