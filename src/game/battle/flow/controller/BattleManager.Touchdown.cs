/*
 * Judges the Mode3 battle by how far the foremost unit of each side has come. Judge calls
 * CheckTouchdown once a frame; it updates both progress values and starts Touchdown when one
 * reaches the goal or, in overtime, when a side has no units left. Touchdown closes the battle,
 * shows the scorer and hands over to Celebrate.
 */
namespace Fangfield.Game;

// How the card-drawing mode is won: by carrying the flag far enough up the field.
public sealed partial class BattleManager
{
    /// <summary>How far each side's foremost unit has come, from 0 at its own end of the field to 1 at the other.</summary>
    public float _PlayerFlagBearer { get; private set; }
    public float _EnemyFlagBearer { get; private set; }

    public void ResetMode3() => _PlayerFlagBearer = _EnemyFlagBearer = 0;

    private static float ProgressOf(Node? bearer, bool isPlayer)
    {
        if (bearer is null)
            return 0;
        // With ends at -10 and 10, a unit at 5 has a share of 0.75; for an enemy, who comes from
        // the other end, that is 0.25.
        float share = Maths.InverseLerp(Battlefield.PlayerEndZ, Battlefield.EnemyEndZ, bearer.Position.Z);
        return isPlayer ? share : 1 - share;
    }

    private void CheckTouchdown()
    {
        // Gives null for a side without units, which counts as progress 0.
        var player = Field.PlayerUnits.Children.MaxBy(unit => unit.Position.Z);
        var enemy = Field.EnemyUnits.Children.MinBy(unit => unit.Position.Z);
        (_PlayerFlagBearer, _EnemyFlagBearer) = (
            ProgressOf(player, isPlayer: true),
            ProgressOf(enemy, isPlayer: false)
        );

        var rules = Mode3Manager.getInstance;
        bool isOvertime = rules._Phase == Mode3Manager.OvertimePhase;
        // The player is checked first and so wins if both reach the goal in one frame. In overtime
        // with both sides empty, the second branch makes it a defeat.
        if (_PlayerFlagBearer >= rules._Goal || (isOvertime && enemy is null && player is not null))
            StartRoutine(Touchdown(isVictory: true, player));
        else if (_EnemyFlagBearer >= rules._Goal || (isOvertime && player is null))
            StartRoutine(Touchdown(isVictory: false, enemy));
    }

    private IEnumerator Touchdown(bool isVictory, Node? bearer)
    {
        TellSide(isVictory, nameof(Unit.Victory));
        TellSide(!isVictory, nameof(Unit.Dead));
        foreach (var referee in Field.Units.Children)
            referee.Send(nameof(Referee.End));
        UIManager.getInstance.ReturnAllAddedPanel();
        // Ends the loop in VictoryCheck, so the same touchdown is not judged again during the
        // zoom.
        _InBattle = false;
        if (bearer is not null)
        {
            bearer.Require<Unit>().Face(bearer.Position - Vector3.Forward);
            Mode3Manager.getInstance.CreateCongrateEffect(bearer.Position);
        }
        Sound.Play(isVictory ? SoundEffectConfig.Hurray : SoundEffectConfig.KickOff);
        if (bearer is not null)
            yield return CameraManager.getInstance.ZoomInToWorldTarget(bearer);
        yield return Celebrate(isVictory);
    }
}
