/*
 * Picks one entry of Kinds in AdditionalInit and keeps its index in _FruitIndex, so that the model
 * seen in flight and the splash that CreateFX shows later belong to the same fruit.
 */
namespace Fangfield.Game;

/// <summary>A lobbed fruit, one of two kinds at random, that bursts in its own juice.</summary>
public sealed class Fruit : SplashProjectile
{
    public static readonly Template Pooled = Template(
        "Melon",
        () => new Fruit { _BasicHeight = 2, Tumble = 300 },
        BattleEffects.AddShadow(0.6f)
    );

    /// <summary>
    /// Built once and shared by all fruits. A pair added here joins the draw by itself, since the
    /// range follows the array's length.
    /// </summary>
    private static readonly (string Model, Template Splash)[] Kinds =
    [
        ("Melon", Juice(Color.Hex(0xFF5A6E))),
        ("Pineapple", Juice(EffectColors.Gold)),
    ];

    private int _FruitIndex;

    protected override void AdditionalInit()
    {
        _FruitIndex = Rng.Range(0, Kinds.Length);
        // Replaces the template's melon, or whatever model this body wore last.
        BodyNode.Require<ModelRenderer>().Model = Models.Get(Kinds[_FruitIndex].Model);
    }

    protected override void CreateFX() => ShowSplash(Kinds[_FruitIndex].Splash);

    private static Template Juice(Color color) =>
        BattleEffects.Create(
            "Juice",
            Emitters.Shockwave(color),
            Emitters.Debris(color, ParticleShape.Drop) with
            {
                Burst = 16,
            },
            Emitters.Debris(EffectColors.Leaf, ParticleShape.Leaf) with
            {
                Burst = 4,
            }
        );
}
