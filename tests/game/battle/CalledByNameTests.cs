/*
 * Holds the names sent by clips and by code against the methods marked for them. Clip events are
 * read from the models and resolved on the component types of each fighter; sends are read from
 * the source by SentByName, which has a test of its own on a sample. Both ways of calling are then
 * gathered to find marked methods that nothing reaches. Faults are collected and reported
 * together, so one run shows all that a test has found.
 */
using System.Reflection;

namespace Fangfield.Game.Tests;

/// <summary>
/// Clip events and messages find their methods by name, and a name that finds none is dropped without a word. So every
/// name that a model or the code sends is held against the methods marked <see cref="CalledByNameAttribute"/>, both ways.
/// </summary>
public sealed class CalledByNameTests : IDisposable
{
    /// <summary>
    /// DeclaredOnly leaves out inherited methods, so the scan of types meets each method once, at
    /// its own type, and TextsOf can climb the base types one by one.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Every_clip_event_of_a_fighter_reaches_a_marked_method_of_its_species()
    {
        // Faults go into a list and not straight to an assertion, so the first bad name does not
        // hide the rest.
        var faults = new List<string>();
        // Templates count as one species when their names agree after the first underscore: A_Wolf
        // and B_Wolf would give one fighter. A name without an underscore is compared whole, since
        // IndexOf then gives -1 and the cut starts at 0.
        foreach (var fighter in Fighters())
        {
            foreach (var (clip, clipEvent) in EventsOf(fighter.Model))
            {
                // An event gets at most one fault: no receiver, an unmarked receiver, or a text
                // the receiver does not wait for. The last is checked only if the event carries a
                // text other than its own clip's name and TextsOf found texts to compare it with.
                var receiver = Receiver(fighter.Components, clipEvent);
                if (receiver is null)
                    faults.Add(
                        $"The clip {clip} of the model \"{fighter.Model.Name}\" raises {clipEvent.Method}, which no "
                            + $"method of {fighter.Species.Name} receives: mend the event's name in the model's clip "
                            + $"script, or give {fighter.Species.Name} a method of that name marked [CalledByName]."
                    );
                else if (!IsMarked(receiver))
                    faults.Add(
                        $"{receiver.DeclaringType!.Name}.{receiver.Name} is called by the clip {clip} of the model "
                            + $"\"{fighter.Model.Name}\": mark it [CalledByName]."
                    );
                else if (
                    clipEvent.Argument is { } text
                    && text != clip
                    && TextsOf(receiver) is { } awaited
                    && !awaited.Contains(text)
                )
                    faults.Add(
                        $"The clip {clip} of the model \"{fighter.Model.Name}\" ends with {clipEvent.Method}(\"{text}\"), "
                            + $"but {fighter.Species.Name} waits only for {string.Join(", ", awaited)}: mend the text in "
                            + "the model's clip script, or what the species compares it with."
                    );
            }
        }
        NoFaults(faults);
    }

    [Fact]
    public void Every_message_sent_by_name_reaches_a_marked_method_and_every_marked_method_is_called()
    {
        var sent = SentByName.Read();
        // A reader that found no sends at all would report no faults either, and the test would
        // pass without checking anything.
        Assert.NotEmpty(sent);
        var faults = sent.Select(message => message.Fault).OfType<string>().ToList();
        // Holds the methods that clip events really resolve to on fighters, so a marked method is
        // not excused merely because another species' clip raises the same name.
        var reached = new HashSet<MethodInfo>();
        foreach (var fighter in Fighters())
            reached.UnionWith(
                EventsOf(fighter.Model).Select(each => Receiver(fighter.Components, each.Event)).OfType<MethodInfo>()
            );
        // These are bare names from all models, with no receiver looked up. They excuse marked
        // methods of components that are not units; a method of a unit has to be reached through
        // its own fighter.
        var elsewhere = Models.Names.SelectMany(name => EventsOf(Models.Get(name))).Select(each => each.Event.Method);
        // A marked method is reported only if it passes every filter: no clip reaches it or an
        // override of it, no message has its name, and, outside units, no model raises that name.
        // The mark is looked for without inheritance, so an unmarked override is not reported on
        // its own.
        faults.AddRange(
            from type in Game.GetTypes()
            from method in type.GetMethods(Declared)
            where method.IsDefined(typeof(CalledByNameAttribute), inherit: false)
            where !reached.Any(other => IsCallOf(other, method))
            // A message reaches every component under the node that has a method of its name.
            where !sent.Exists(message => message.Name == method.Name)
            // Pictures of fighters outside a battle play their clips on other components.
            where typeof(Unit).IsAssignableFrom(type) || !elsewhere.Contains(method.Name)
            select $"{type.Name}.{method.Name} is marked [CalledByName], but no clip or message calls it: mend the "
                + "name that should call it, or drop the method."
        );
        NoFaults(faults);
    }

    [Fact]
    public void Every_form_of_a_send_is_read_by_the_method_it_calls()
    {
        // The expected faults give line numbers in this text, counted from the namespace as 1, so
        // a line added or moved here shifts them.
        const string Code = """
            namespace Fangfield.Game.Sending;

            public sealed class Camp : Component
            {
                private const string Gone = "Destory";

                [CalledByName]
                public void Destroy() { }

                public void Rest() { }

                public void Clear(Node units)
                {
                    units.Broadcast(nameof(Destroy));
                    units.Broadcast(message: "Destory");
                    var gone = nameof(Destroy);
                    units.Send(gone);
                    units?.Send(argument: null, message: Gone);
                    Tell(units, nameof(Destroy));
                    Tell(units, "Destory");
                    units.Send(nameof(Rest));
                    System.Action<string, object?> later = units.Broadcast;
                }

                private static void Tell(Node units, string message) => units.Broadcast(message);
            }
            """;

        Assert.Equal(
            [
                "Code.cs:15 sends \"Destory\": name the method with nameof, so that renaming it mends the send.",
                "Code.cs:17 sends gone: name the method with nameof, so that renaming it mends the send.",
                "Code.cs:18 sends Gone: name the method with nameof, so that renaming it mends the send.",
                "Code.cs:20 sends \"Destory\": name the method with nameof, so that renaming it mends the send.",
                "Code.cs:21 sends Camp.Rest by name: mark that method [CalledByName].",
                "Code.cs:22 hands units.Broadcast on as a delegate, so what it sends is never read: call Broadcast "
                    + "itself, with the method's name in nameof.",
            ],
            SentByName.Read(Code).Select(message => message.Fault).OfType<string>().Order(StringComparer.Ordinal)
        );
    }

    private static Assembly Game => typeof(Unit).Assembly;

    private static void NoFaults(IEnumerable<string> faults)
    {
        // Species that share a model or a base method can give the same sentence, which is worth
        // saying once.
        if (faults.Distinct().ToList() is { Count: > 0 } all)
            Assert.Fail(string.Join(Environment.NewLine, all));
    }

    /// <summary>
    /// With inherit set, an override counts as marked when the method it overrides is.
    /// </summary>
    private static bool IsMarked(MethodInfo method) => method.IsDefined(typeof(CalledByNameAttribute), inherit: true);

    // A call of an override is a call of the method it overrides.
    private static bool IsCallOf(MethodInfo called, MethodInfo method) =>
        called == method
        || (
            called.GetBaseDefinition() == method.GetBaseDefinition()
            && method.DeclaringType!.IsAssignableFrom(called.DeclaringType)
        );

    /// <summary>
    /// The texts that a receiver and the methods it overrides compare their argument with; none for one that compares
    /// nothing itself, and so takes any. A finish may also name its own clip, which pictures of the fighter outside a
    /// battle wait for.
    /// </summary>
    private static HashSet<string>? TextsOf(MethodInfo receiver)
    {
        // Climbs from the receiver's type to its base types and gathers each string that their
        // methods of this name load. An override that passes some texts on to its base therefore
        // accepts those of both.
        HashSet<string> texts = [];
        for (var type = receiver.DeclaringType; type is not null; type = type.BaseType)
        {
            // A type between that does not declare the method is passed over, not taken as the end
            // of the chain.
            if (type.GetMethod(receiver.Name, Declared) is not { } method)
                continue;
            // An abstract method has no body, which is read here as no code and so no texts.
            var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
            // Each "ldstr" with the token of a string.
            for (int at = 0; at + 4 < code.Length; at++)
            {
                // The instruction is the byte 0x72 and a four-byte token, lowest byte first, whose
                // highest byte is 0x70 for a string. So 72 01 00 00 70 gives the token 0x70000001.
                // The loop goes byte by byte and not by instruction, hence the check of both ends,
                // and its bound keeps all five bytes inside the array.
                if (code[at] == 0x72 && code[at + 4] == 0x70)
                    texts.Add(method.Module.ResolveString(BitConverter.ToInt32(code, at + 1)));
            }
            // Tested after each body, so a receiver that loads no string itself gives null at
            // once, whatever its base compares. Null means that any text will do.
            if (texts.Count == 0)
                return null;
        }
        return texts;
    }

    /// <summary>
    /// Takes the first component, in the order of the node, whose type has a method for the event.
    /// An event without an argument looks for a method without one, any other for one that takes a
    /// string. Null means that the event would be dropped.
    /// </summary>
    private static MethodInfo? Receiver(IEnumerable<Type> components, ClipEvent clipEvent) =>
        components
            .Select(type =>
                Messages.ReceiverOf(type, clipEvent.Method, clipEvent.Argument is null ? null : typeof(string))
            )
            .FirstOrDefault(method => method is not null);

    /// <summary>
    /// Pairs each event with its clip's name, which the faults quote and which a finishing event
    /// may carry as its text.
    /// </summary>
    private static IEnumerable<(string Clip, ClipEvent Event)> EventsOf(Model model) =>
        model.Clips.SelectMany(clip => clip.Events.Select(each => (clip.Name, each)));

    /// <summary>Each species once, with the components of its body. A model without clips raises nothing.</summary>
    private static IEnumerable<(Type Species, Model Model, Type[] Components)> Fighters() =>
        from template in FighterTemplate.ByFamily.Values.DistinctBy(each => each.Name[(each.Name.IndexOf('_') + 1)..])
        let node = template.Instantiate()
        where node.Get<Animator>()?.Model is not null
        select (
            node.Require<Unit>().GetType(),
            node.Require<Animator>().Model!,
            node.Components.ToArray().Select(component => component.GetType()).ToArray()
        );
}
