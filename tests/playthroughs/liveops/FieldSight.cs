namespace Fangfield.Game.Tests;

/// <summary>What of the armies on the field lies under something drawn over it.</summary>
internal static class FieldSight
{
    /// <summary>Each body whose feet or head is under one of the rectangles, the enemy's and, if asked, the player's.</summary>
    public static IEnumerable<string> HiddenBodies(IReadOnlyCollection<Rect> covers, bool andOwn)
    {
        var field = Battlefield.getInstance;
        return from body in andOwn
                ? field.EnemyUnits.Children.Concat(field.PlayerUnits.Children)
                : field.EnemyUnits.Children
            let unit = body.Require<Unit>()
            from point in (Vector3[])[body.Position, body.Position + Vector3.UnitY * unit.BodyHeight]
            let seen = Camera.Main.WorldToScreen(point)
            where covers.Any(cover => cover.Contains(seen))
            select $"{unit._Data.Index} at {seen}";
    }
}
