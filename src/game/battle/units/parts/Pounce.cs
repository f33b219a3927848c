namespace Fangfield.Game;

/// <summary>A raptor's leap into the enemy, with or without a rider.</summary>
public static class Pounce
{
    /// <summary>Metres a second along the arc.</summary>
    private const float Speed = 20;

    /// <summary>The arc's control points, as shares of the leap's length.</summary>
    private const float ArcReach = 0.35f;
    private const float ArcHeight = 0.4f;

    /// <summary>
    /// Makes the farthest enemy within reach the attack position, or else a full leap towards the nearest. False when
    /// no enemy is left.
    /// </summary>
    public static bool Aim(Unit leaper, float reach)
    {
        var (attack, start) = (leaper._Attack, leaper.Position);
        var prey = attack.FindFarthestUnitInArray(leaper.EnemiesWithin(reach));
        attack.SetTarget(prey);
        if ((prey ?? attack.FindClosestUnitInArray()) is not { } goal)
            return false;
        var landing = prey?.Position ?? start + (goal.Position - start).Normalized * reach;
        attack.SetAttackPosition(Crowd.Current.Area.NearestPoint(landing).WithY(0));
        leaper.Face(landing);
        return true;
    }

    /// <summary>The flight to the attack position.</summary>
    public static Tween Fly(Unit leaper, Ease curve)
    {
        var (start, end) = (leaper.Position, leaper._Attack._AttackPosition);
        leaper.StopTweens();
        leaper.Face(end);
        float length = Vector3.Distance(start, end);
        var (ahead, up) = (leaper.Node.Forward * length * ArcReach, Vector3.Up * length * ArcHeight);
        var arc = new BezierPath(start, start + ahead + up, end - ahead + up, end);
        return leaper.Node.TweenPath(arc, faceAlong: false).AtSpeed(Speed).Eased(curve);
    }
}
