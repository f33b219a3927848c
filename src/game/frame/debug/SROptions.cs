/*
 * Registers the battle commands with the debug console whenever the game scene is populated. The
 * commands act on the units under the battlefield's two sides, while the game speed takes two
 * steps: the number field stores it and SetGameSpeed applies it.
 */
namespace Fangfield.Game;

/// <summary>The debug console's page for battles.</summary>
[InScene(GameApp.GameScene)]
public sealed class SROptions : Component
{
    private const float StatusSeconds = 2f;

    public float _GameSpeed { get; set; }

    /// <summary>
    /// Reaches the units by method name through their parent node; nameof keeps that name in step
    /// with Unit.
    /// </summary>
    public static void KillAllEnemy() => Battlefield.getInstance.EnemyUnits.Broadcast(nameof(Unit.Dead));

    public static void KillAllPlayer() => Battlefield.getInstance.PlayerUnits.Broadcast(nameof(Unit.Dead));

    public static void AllStun() =>
        Everybody().ForEach(unit => unit.ApplyStun(new StunStatus(0f, StatusSeconds, 0, null)));

    public static void AllFear() =>
        Everybody().ForEach(unit => unit.ApplyFear(new FearStatus(0f, StatusSeconds, 0, null)));

    /// <summary>
    /// Negative speeds are raised to 0: -1 gives 0, 2.5 stays 2.5.
    /// </summary>
    public void SetGameSpeed() => Time.Scale = MathF.Max(0f, _GameSpeed);

    /// <summary>
    /// The speed delegates are bound to this component, so the page must be set again for each new
    /// one.
    /// </summary>
    protected override void OnCreate() =>
        Services.Current.DebugConsole.SetPage(
            "Battle",
            new DebugOption.Command(nameof(KillAllEnemy), KillAllEnemy),
            new DebugOption.Command(nameof(KillAllPlayer), KillAllPlayer),
            new DebugOption.Number("GameSpeed", () => _GameSpeed, speed => _GameSpeed = speed),
            new DebugOption.Command(nameof(SetGameSpeed), SetGameSpeed),
            new DebugOption.Command(nameof(AllStun), AllStun),
            new DebugOption.Command(nameof(AllFear), AllFear)
        );

    /// <summary>
    /// Copied into a list first, so that a status that changes the sides' children can't disturb
    /// the loop.
    /// </summary>
    private static List<Unit> Everybody() =>
        [
            .. Battlefield
                .getInstance.PlayerUnits.Children.Concat(Battlefield.getInstance.EnemyUnits.Children)
                .Select(node => node.Require<Unit>()),
        ];
}
