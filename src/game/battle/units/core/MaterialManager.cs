namespace Fangfield.Game;

/// <summary>The materials of fighters. They never change, so a whole side shares one.</summary>
public static class MaterialManager
{
    // A hero is struck many times a second, and would be white for the whole battle under a squad body's flash.
    private static readonly Dictionary<Material, Material> HeroFlashes = Flashes(strength: 0.2f);
    private static readonly Dictionary<Material, Material> UnitFlashes = Flashes(strength: 0.65f);

    public static Material TeamMaterial(bool isPlayer) =>
        isPlayer ? Material.Player
        : ModeManager.getInstance.IsHellMode ? Material.Hell
        : Material.Enemy;

    public static Material HitMaterial(Material origin, Unit.eType type) =>
        (type == Unit.eType.Unit ? UnitFlashes : HeroFlashes).GetValueOrDefault(origin, Material.Hit);

    private static Dictionary<Material, Material> Flashes(float strength) =>
        new[] { Material.Player, Material.Enemy, Material.Hell }.ToDictionary(
            team => team,
            team => team with { Flash = Color.White.WithAlpha(strength) }
        );
}
