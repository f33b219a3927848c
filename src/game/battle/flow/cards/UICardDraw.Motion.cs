/*
 * Creates, animates and releases the screen's cards, and moves the tray that holds the hand. Cards
 * come from CreateCard and leave through Release; a played card's small copy makes that whole trip
 * within CardDrawAnnounce. ShakeCards and DropPanel share one tween id, so that the drop can stop
 * the shake.
 */
namespace Fangfield.Game;

// How the cards appear, rise and leave.
public sealed partial class UICardDraw
{
    private const string AlertTween = "CardUseAleart";
    private const float RaisedHeight = 30f;
    private const float RaisedAngle = -3f;
    private const float AnnouncedSeconds = 1.5f;
    private const float FadeSeconds = 0.5f;

    /// <summary>Briefly shows a small copy of a card that a side has played.</summary>
    public void CardDrawAnnounce(bool isPlayer, int unitIndex)
    {
        var card = CreateCard(
            LegionCardType.Mode3Miniview,
            unitIndex,
            isPlayer ? _PlayerCardDrawTransform : _EnemyCardDrawTransform,
            AnnouncedCardSize
        );
        // Stays full for 1.5 seconds and fades for 0.5, so the copy is released two seconds after
        // the play.
        Tweens
            .To(1f, 0f, FadeSeconds, alpha => card.View.Alpha = alpha)
            .Delayed(AnnouncedSeconds)
            .Eased(Ease.InOutCubic)
            .On(card.Node)
            .OnComplete(() => Release(card));
    }

    /// <summary>Urges the player to spend the last points.</summary>
    public void ShakeCards(float seconds) => _tray.Shake(10f, seconds, 20, fadesOut: false).WithId(AlertTween);

    public void DropPanel()
    {
        // The shake moves the same tray and would pull against the drop.
        Tweens.Kill(AlertTween);
        _tray.TweenLocalPosition(new Vector2(0f, -DropDistance), 1f).Eased(Ease.OutElastic).WithId(AlertTween);
    }

    private static UILegionCard CreateCard(LegionCardType type, int unitIndex, Node parent, Vector2 size)
    {
        var data = Unit.GetTableData(unitIndex);
        var card = UIFactory.getInstance.CreateLegionCard(type, data, parent, size);
        if (type == LegionCardType.Mode3Card)
            card.SetUnitCard(type, data, card.Mode3Select);
        card.Node.LocalScale = new Vector3(0.5f);
        // Runs in real time, so cards still grow to full size while game time is frozen.
        card.Node.TweenScale(1f, DealSeconds).Eased(Ease.OutBack).InRealTime();
        return card;
    }

    private static void Raise(UILegionCard card, bool isRaised)
    {
        card.SetLocked(carry: isRaised, unlock: true, "");
        card.Turned(isRaised ? RaisedAngle : 0f).Node.LocalPosition = isRaised
            ? Vector3.Up * RaisedHeight
            : Vector3.Zero;
    }

    // Other screens take their cards from the same pool.
    private static void Release(UILegionCard card)
    {
        // Comes first, since a tween still growing the card would overwrite the scale set below.
        card.Node.KillTweens();
        Raise(card, isRaised: false);
        card.Node.LocalScale = Vector3.One;
        card.Destroy();
    }
}
