/*
 * Finds the Unit classes marked with a species attribute and keeps one template for each family
 * they name. The scan runs once, when ByFamily is initialised; the bodies are assembled later,
 * when the base template calls the Build delegate it was given. Agent, collider and shadow all
 * take their size from the same attribute.
 */
using System.Reflection;

namespace Fangfield.Game;

/// <summary>The recipe of one family's fighter, made from its class's <see cref="SpeciesAttribute"/>.</summary>
public sealed class FighterTemplate : Template
{
    private FighterTemplate(int family, Type type, SpeciesAttribute body)
        : base($"{family}_{type.Name}", () => Build(family, type, body)) =>
        (Species, ModelName) = (type, body.Model ?? type.Name);

    /// <summary>
    /// A family named twice makes ToDictionary throw, which fails the initialisation of the whole
    /// class.
    /// </summary>
    public static IReadOnlyDictionary<int, FighterTemplate> ByFamily { get; } =
        (
            from type in typeof(Unit).Assembly.GetTypes()
            from body in type.GetCustomAttributes<SpeciesAttribute>()
            from family in body.Families
            orderby family
            select (family, template: new FighterTemplate(family, type, body))
        ).ToDictionary(each => each.family, each => each.template);

    /// <summary>The class marked for the family.</summary>
    public Type Species { get; }

    /// <summary>What a screen shows of the family, without any of the battle parts.</summary>
    public string ModelName { get; }

    private static Node Build(int family, Type type, SpeciesAttribute body)
    {
        var node = new Node(type.Name);
        var model = Models.Find(body.Model ?? type.Name);
        node.Add(
            new Agent
            {
                Enabled = false,
                Radius = body.Radius,
                Height = body.Height,
                Acceleration = body.Acceleration,
                AvoidancePriority = (int)body.Weight,
            }
        );
        node.Add<Body>();
        node.Add(
            new CapsuleCollider
            {
                Radius = body.Radius,
                Height = body.Height,
                Center = Vector3.Up * body.Height / 2,
            }
        );
        node.Add(new UnitShadow(body.Radius, UnitIndex.IsUnit(family) ? null : model));
        // Without clips there is no Animator, and the unit falls back on stretching its body to
        // attack.
        if (model is { Clips.Length: > 0 })
            node.Add(new Animator { Model = model });
        // Must stay the node's first child, where the unit's renderer is expected.
        new Node("Renderer", node).Add(new ModelRenderer { Model = model });

        // Needs a public parameterless constructor on the species class.
        var unit = (Unit)Activator.CreateInstance(type)!;
        // Set before the unit joins the node, so the family is known from then on.
        unit.Family = family;
        node.Add(unit);
        return node;
    }
}
