namespace Fangfield.Game;

// How a card becomes a squad on the field.
public sealed partial class Mode3Manager
{
    private const int TotemFamily = 130200;
    private const float MinionFlank = 6;

    /// <summary>Metres from the middle of the field to where a side's squads enter, and its totems, which cannot walk.</summary>
    private const float SpawnDepth = 24;
    private const float TotemDepth = 12;

    /// <summary>Sideways, for the first, second and third of the cards that are played together.</summary>
    private static readonly float[] Lanes = [0, -3, 3];

    public CardSide Side(bool isPlayer) => isPlayer ? Player : Enemy;

    /// <summary>Plays cards of the player's hand.</summary>
    public void SpawnSelectedCards(List<int> unitIndexs, bool isMulligan)
    {
        if (!isMulligan && !Battle._InBattle)
            return;
        foreach (var (lane, index) in KivoUtils.ShuffleList(unitIndexs).Index())
            Play(isPlayer: true, Player.Hand.LastIndexOf(index), lane);
    }

    public void SpawnDrawCardUnits(bool isPlayer, int unitIndex, int mulliganIndex)
    {
        var position =
            UnitIndex.FamilyBase(unitIndex) == TotemFamily
                ? OwnHalf(isPlayer, TotemDepth)
                : OwnHalf(isPlayer, SpawnDepth) + Vector3.Right * Lanes.ElementAtOrDefault(mulliganIndex);
        var squad = ObjectFactory.getInstance.CreateSquad(unitIndex, isPlayer, position);
        ObjectFactory.getInstance.CreateUnitDeadParticle(position, GridSystem._Size);
        if (!_IsMulligan)
            squad.ForEach(body => body.EngineOn());
    }

    public void SpawnMinions(bool isPlayer)
    {
        for (int pair = 0; pair < Config.MinionSpawnCount; pair++)
        {
            foreach (float flank in (float[])[MinionFlank, -MinionFlank])
                ObjectFactory.getInstance.CreateCloneUnit(
                    Config.MinionUnitIndex,
                    isPlayer,
                    OwnHalf(isPlayer, SpawnDepth) + Vector3.Right * flank
                );
        }
    }

    private static Vector3 OwnHalf(bool isPlayer, float depth) =>
        Battlefield.Middle + Vector3.Forward * (isPlayer ? -depth : depth);

    private void Play(bool isPlayer, int handIndex, int lane)
    {
        var side = Side(isPlayer);
        CardHand.CardDrawAnnounce(isPlayer, side.Hand[handIndex]);
        SpawnDrawCardUnits(isPlayer, side.Hand[handIndex], lane);
        side.ReturnToDeck(handIndex);
    }
}
