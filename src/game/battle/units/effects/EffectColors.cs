/*
 * Holds the shared colours that effect templates read while they are being built, so a change here
 * recolours each emitter that names the entry. Emitters copy the value into their layers at that
 * point, and those that need a thinner colour apply WithAlpha where they use it, as the burning
 * ground does with Fire at 0.75.
 */
namespace Fangfield.Game;

/// <summary>The palette of the battle's effects: strong colours that read on sand and grass.</summary>
public static class EffectColors
{
    public static readonly Color Dust = Color.Hex(0xF3E2BC);
    public static readonly Color Earth = Color.Hex(0x8A6240);
    public static readonly Color Stone = Color.Hex(0x9C96A6);
    public static readonly Color Smoke = Color.Hex(0x5A5060);
    public static readonly Color Fire = Color.Hex(0xFF5A1F);
    public static readonly Color Flame = Color.Hex(0xFFC53D);
    public static readonly Color Gold = Color.Hex(0xFFD84A);
    public static readonly Color Ice = Color.Hex(0x7FD8FF);
    public static readonly Color Snow = Color.Hex(0xF2FBFF);
    public static readonly Color Water = Color.Hex(0x2FA8EF);
    public static readonly Color Sand = Color.Hex(0xC8963F);
    public static readonly Color Poison = Color.Hex(0x7FD62B);
    public static readonly Color Venom = Color.Hex(0xD8FF6B);
    public static readonly Color Lightning = Color.Hex(0xFFF05A);
    public static readonly Color Heal = Color.Hex(0x4FE36A);
    public static readonly Color Leaf = Color.Hex(0x45B03A);
    public static readonly Color Curse = Color.Hex(0x9447E0);
    public static readonly Color Danger = Color.Hex(0xE8483C);
    /// <summary>
    /// Carries its own alpha of 0.6, unlike the hex entries above.
    /// </summary>
    public static readonly Color Streak = Color.White.WithAlpha(0.6f);
}
