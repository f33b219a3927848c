/*
 * Lays out a plate with a picture, a title beside the reward's sprite, a description and a button;
 * pressing the button runs Challenge, which passes the link to QuickManager.
 */
namespace Fangfield.Game;

/// <summary>One entry of the guide list, with a button that leads to its content.</summary>
public sealed class UINavigationCell(
    QuickManager.QuickType link,
    string picture,
    string titleTerm,
    string descriptionTerm,
    eReward reward
) : Widget
{
    public void Challenge() => QuickManager.getInstance.Quick(link);

    protected override IUiPart Build()
    {
        var title = Kit.Row(10f, Kit.Label(term: titleTerm), Kit.Image(UIFactory.GetRewardSprite(reward)).Sized(54f))
            .Justified(0f);
        var text = Kit.Column(2f, title, Kit.Paragraph(descriptionTerm, TextSize.Small).AlignedTo(Anchor.Left))
            .Justified(0.5f);
        // The button is named after the link's enum member, for example SHOP_SHAMAN, which tells
        // the buttons of the list apart.
        var go = Kit.Button(Tone.Neutral, Challenge, Kit.Label(term: "DailyMission/Go"))
            .Sized(210f, 108f)
            .Named($"{link}");
        return Kit.Plate(
            Surface.Sheet,
            Kit.Row(16f, Kit.Icon(picture, 128f), text.Growing(), go).Padded(20f, 16f, 22f, 26f)
        );
    }
}
