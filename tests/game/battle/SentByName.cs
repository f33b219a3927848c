/*
 * Compiles the engine's and the game's sources in memory with Roslyn and reports each send by name
 * with its fault, if any. Read starts from the engine's Deliver method, collects the engine
 * methods that pass a name on, and looks those up again in the game's compilation. Senders holds
 * the growing set of sending methods and repeats its pass until the set stops growing. For each
 * call, Sent sorts the name argument by its form and Named checks the method behind a nameof.
 * Faults are returned as data, so the caller decides what to do with them. Both projects must have
 * been built before, since their generated global usings are read from disk.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Fangfield.Game.Tests;

/// <summary>One send in the game's code: the method that it names, or what is wrong with it.</summary>
internal sealed record SentMessage(string Where, string Type, string Name, string? Fault);

/// <summary>
/// Reads the game's code as the compiler does and finds every call that delivers a message by name, by the method that
/// it calls rather than by its spelling: named arguments, calls wrapped over lines and conditional calls are all found.
/// A method that hands its own parameter on as the name sends too, so its callers are read in their turn.
/// </summary>
internal static class SentByName
{
    /// <summary>
    /// Each name serves as the assembly's name, as its folder under artifacts/obj and as the
    /// reference to leave out.
    /// </summary>
    private const string EngineAssembly = "Fangfield.Engine";
    private const string GameAssembly = "Fangfield.Game";

    /// <param name="code">Code to read in place of the game's own, which it may build on.</param>
    public static List<SentMessage> Read(string? code = null)
    {
        var root = Path.GetFullPath(Path.Combine(ContentFolder.Locate(), "..", ".."));
        var engine = Compile(root, EngineAssembly, Sources(root, "engine"), exclude: EngineAssembly);
        // Single makes a second overload of Deliver, or a second string parameter below, fail here
        // instead of being passed over.
        var deliver = engine
            .GetTypeByMetadataName("Fangfield.Engine.Messages")!
            .GetMembers("Deliver")
            .OfType<IMethodSymbol>()
            .Single();
        // The engine's own sends name what models and callers give them: only the methods that pass a name on matter.
        var engineSenders = new Senders(engine, Path.Combine(root, "src", "engine"));
        engineSenders.Add(
            deliver,
            deliver.Parameters.Single(each => each.Type.SpecialType is SpecialType.System_String)
        );
        // Called for what it adds to Methods; the list it returns is dropped.
        engineSenders.Read();

        var folder = Path.Combine(root, "src", "game");
        // Code given by the caller gets a path in the game's folder, so its sends are reported as
        // Code.cs with a line. It keeps the reference to the built game, whose types it may use;
        // the game's full sources must drop that reference, or their types would exist twice.
        var game = code is null
            ? Compile(root, GameAssembly, Sources(root, "game"), exclude: GameAssembly)
            : Compile(root, GameAssembly, [(Path.Combine(folder, "Code.cs"), code)], exclude: null);
        var senders = new Senders(game, folder);
        foreach (var (method, ordinal) in engineSenders.Methods)
        {
            // A symbol belongs to its own compilation, so the method is found again through its
            // documentation id, a string such as M:Space.Type.Send(System.String). The id includes
            // the parameter types, so the ordinal still points at the same parameter. A method
            // that the game's references do not show is skipped.
            var id = DocumentationCommentId.CreateDeclarationId(method)!;
            if (DocumentationCommentId.GetFirstSymbolForDeclarationId(id, game) is IMethodSymbol named)
                senders.Add(named, named.Parameters[ordinal]);
        }
        return senders.Read();
    }

    private static IEnumerable<(string Path, string Text)> Sources(string root, string folder) =>
        Directory
            .EnumerateFiles(Path.Combine(root, "src", folder), "*.cs", SearchOption.AllDirectories)
            .Select(file => (file, File.ReadAllText(file)));

    /// <param name="exclude">The assembly that the files themselves make, which must not be referenced as well.</param>
    private static CSharpCompilation Compile(
        string root,
        string assembly,
        IEnumerable<(string Path, string Text)> files,
        string? exclude
    )
    {
        var parsing = new CSharpParseOptions(LanguageVersion.Latest);
        // The build writes the implicit usings to this file. Without them many names in the
        // sources would not bind, and their calls could not be read. The first copy found will do,
        // whichever build configuration it is from.
        var usings =
            Directory
                .EnumerateFiles(
                    Path.Combine(root, "artifacts", "obj", assembly),
                    $"{assembly}.GlobalUsings.g.cs",
                    SearchOption.AllDirectories
                )
                .FirstOrDefault()
            ?? throw new FileNotFoundException($"Build {assembly} first: its global usings are missing.");
        var trees = files
            .Append((Path: usings, Text: File.ReadAllText(usings)))
            .Select(file => CSharpSyntaxTree.ParseText(file.Text, parsing, file.Path));
        // The runtime lists here the assemblies that the running test process may load, which
        // covers the framework and the test's own dependencies.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => Path.GetFileNameWithoutExtension(path) != exclude)
            .Select(path => MetadataReference.CreateFromFile(path));
        // Nothing is emitted and no diagnostics are asked for, so code that does not compile shows
        // only where a sender's call fails to bind.
        return CSharpCompilation.Create(
            assembly,
            trees,
            references,
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );
    }

    /// <summary>The methods that send by name, each with the parameter that carries the name, and their calls.</summary>
    private sealed class Senders(CSharpCompilation compilation, string source)
    {
        /// <summary>
        /// Maps each sender to the position of its name parameter. Keys are original definitions,
        /// so calls to a generic method with different type arguments all find the same entry.
        /// </summary>
        private readonly Dictionary<IMethodSymbol, int> _methods = new(SymbolEqualityComparer.Default);
        /// <summary>
        /// Keeps one semantic model for each tree, because binding is costly and the passes return
        /// to the same trees.
        /// </summary>
        private readonly Dictionary<SyntaxTree, SemanticModel> _models = [];

        public IEnumerable<(IMethodSymbol Method, int Ordinal)> Methods =>
            _methods.Select(each => (each.Key, each.Value));

        /// <summary>
        /// Adding a known method changes nothing: its first ordinal stays and the count does not
        /// grow, which is what lets Read come to an end.
        /// </summary>
        public void Add(IMethodSymbol method, IParameterSymbol name) =>
            _methods.TryAdd(method.OriginalDefinition, name.Ordinal);

        /// <summary>Reads the calls of every sender, until no call reveals a further one.</summary>
        public List<SentMessage> Read()
        {
            var calls = compilation
                .SyntaxTrees.SelectMany(tree => tree.GetRoot().DescendantNodes().OfType<InvocationExpressionSyntax>())
                .ToList();
            var read = new HashSet<InvocationExpressionSyntax>();
            var sent = new List<SentMessage>();
            // Starting at -1 forces a first pass. If only Deliver is known and method A hands its
            // parameter to it, the first pass raises the count from 1 to 2, the second reads the
            // calls of A, and the loop ends if the count is still 2.
            for (int known = -1; known != _methods.Count; )
            {
                known = _methods.Count;
                // Comparing the spelling first spares binding every call in the code. The set is a
                // copy, so methods added during this pass have their calls read in the next.
                var names = _methods.Keys.Select(method => method.Name).ToHashSet();
                foreach (var call in calls.Where(call => names.Contains(NameOf(call)) && !read.Contains(call)))
                {
                    var model = ModelOf(call.SyntaxTree);
                    if (model.GetOperation(call) is not IInvocationOperation invocation)
                    {
                        // Marked as read so that later passes do not report the same call again.
                        read.Add(call);
                        sent.Add(
                            new(
                                Where(call),
                                "",
                                NameOf(call),
                                $"{Where(call)} calls {call.Expression}, which does not compile here: mend the call, or this reading of it."
                            )
                        );
                        continue;
                    }
                    // Only the name matches so far. The call is not marked as read, because its
                    // target may turn out to be a sender in a later pass.
                    if (!_methods.TryGetValue(invocation.TargetMethod.OriginalDefinition, out int ordinal))
                        continue;
                    read.Add(call);
                    // Matched by parameter and not by place in the list, so named arguments in any
                    // order are read correctly.
                    var name = invocation.Arguments.Single(argument => argument.Parameter?.Ordinal == ordinal).Value;
                    if (Sent(model, call, Unconverted(name)) is { } message)
                        sent.Add(message);
                }
            }
            // Delegates are searched last, when the full set of senders is known.
            return [.. sent, .. Handed()];
        }

        /// <summary>A sender handed on as a delegate sends whatever its holder is given, which no reading can follow.</summary>
        private IEnumerable<SentMessage> Handed()
        {
            var names = _methods.Keys.Select(method => method.Name).ToHashSet();
            foreach (var tree in compilation.SyntaxTrees)
            {
                foreach (var group in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
                {
                    if (!names.Contains(group.Identifier.ValueText))
                        continue;
                    // Widens a bare name to the whole of x.Send or ?.Send, since that is the node
                    // which stands for the method.
                    SyntaxNode whole = group.Parent is MemberAccessExpressionSyntax or MemberBindingExpressionSyntax
                        ? group.Parent
                        : group;
                    // This is an ordinary call, which the passes above deal with.
                    if (whole.Parent is InvocationExpressionSyntax call && call.Expression == whole)
                        continue;
                    if (
                        ModelOf(tree).GetOperation(whole) is IMethodReferenceOperation reference
                        && _methods.ContainsKey(reference.Method.OriginalDefinition)
                    )
                        yield return new(
                            Where(whole),
                            "",
                            reference.Method.Name,
                            $"{Where(whole)} hands {whole} on as a delegate, so what it sends is never read: call "
                                + $"{reference.Method.Name} itself, with the method's name in nameof."
                        );
                }
            }
        }

        /// <summary>
        /// Returns null when the name is the enclosing method's own parameter, and a message in all
        /// other cases. Parameters of lambdas and constructors fall through to the default and are
        /// reported, because only ordinary methods and local functions become senders.
        /// </summary>
        private SentMessage? Sent(SemanticModel model, InvocationExpressionSyntax call, IOperation name)
        {
            var where = Where(call);
            switch (name)
            {
                // A method that passes on what its own callers name, whose calls are read in their turn.
                case IParameterReferenceOperation
                {
                    Parameter.ContainingSymbol: IMethodSymbol
                    {
                        MethodKind: MethodKind.Ordinary or MethodKind.LocalFunction
                    } method
                } reference:
                    Add(method, reference.Parameter);
                    // There is nothing to report yet: if the method is new, the larger count
                    // brings on another pass, which reads its callers.
                    return null;
                case INameOfOperation { Syntax: InvocationExpressionSyntax { ArgumentList.Arguments: [var named] } }:
                    return Named(model, where, named.Expression);
                // Literals, variables and built strings end up here, even if they hold the name of
                // a real method.
                default:
                    return new(
                        where,
                        "",
                        $"{name.Syntax}",
                        $"{where} sends {name.Syntax}: name the method with nameof, so that renaming it mends the send."
                    );
            }
        }

        private static SentMessage Named(SemanticModel model, string where, ExpressionSyntax named)
        {
            // An overloaded method in nameof does not bind to one symbol, so its overloads are
            // taken from the candidates.
            var symbols = model.GetSymbolInfo(named) is { Symbol: { } one }
                ? ImmutableArray.Create(one)
                : model.GetSymbolInfo(named).CandidateSymbols;
            var methods = symbols.OfType<IMethodSymbol>().ToList();
            // Prefers the type as written: nameof(Axeman.Dead) is reported under Axeman even if a
            // base class declares Dead. A bare name, or one reached through an instance, takes the
            // type that declares the method.
            var type =
                (
                    named is MemberAccessExpressionSyntax member
                        ? model.GetSymbolInfo(member.Expression).Symbol as INamedTypeSymbol
                        : null
                ) ?? methods.FirstOrDefault()?.ContainingType;
            string name = methods.FirstOrDefault()?.Name ?? $"{named}";
            string sends = $"{where} sends {type?.Name}.{name}";
            // The first matching fault wins. Overloads with more than one parameter are left out
            // of the mark check: with Hit() and Hit(a, b), only Hit() has to be marked.
            string? fault =
                methods.Count == 0 ? $"{where} sends nameof({named}), which names no method: name the method it calls."
                : !methods.Exists(method => method.Parameters.Length <= 1)
                    ? $"{sends}, which takes more than one argument: it would never be called."
                : !methods.Where(method => method.Parameters.Length <= 1).All(IsMarked)
                    ? $"{sends} by name: mark that method [CalledByName]."
                : null;
            return new(where, type?.Name ?? "", name, fault);
        }

        /// <summary>
        /// Roslyn lists only the attributes written on the method itself, so the search climbs the
        /// overridden methods: a mark on the base method covers its overrides.
        /// </summary>
        private static bool IsMarked(IMethodSymbol method) =>
            method.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == nameof(CalledByNameAttribute))
            || method.OverriddenMethod is { } overridden && IsMarked(overridden);

        /// <summary>
        /// Peels off nested implicit conversions, such as string to object, which would hide the
        /// parameter or nameof beneath. An explicit cast stays and is reported.
        /// </summary>
        private static IOperation Unconverted(IOperation value) =>
            value is IConversionOperation { IsImplicit: true } conversion ? Unconverted(conversion.Operand) : value;

        /// <summary>
        /// Gives the last name in the call, so a.b.Send(), a?.Send() and Send&lt;T&gt;() all yield
        /// Send. Any other form gives an empty string, which matches no sender.
        /// </summary>
        private static string NameOf(InvocationExpressionSyntax call) =>
            call.Expression switch
            {
                MemberAccessExpressionSyntax member => member.Name.Identifier.ValueText,
                MemberBindingExpressionSyntax binding => binding.Name.Identifier.ValueText,
                SimpleNameSyntax simple => simple.Identifier.ValueText,
                _ => "",
            };

        private string Where(SyntaxNode node)
        {
            var line = node.GetLocation().GetLineSpan();
            return $"{Path.GetRelativePath(source, line.Path)}:{line.StartLinePosition.Line + 1}";
        }

        private SemanticModel ModelOf(SyntaxTree tree) =>
            _models.TryGetValue(tree, out var model) ? model : _models[tree] = compilation.GetSemanticModel(tree);
    }
}
