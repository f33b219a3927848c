/*
 * Lists the sounds of the interface as recipes for the inherited Plan, most of them soft because
 * they come with frequent taps. Opposite actions get opposite movement: selecting a card plays
 * rising notes and deselecting falling ones, and the two camera zooms sweep up and down in pitch.
 */
using static Fangfield.Content.Foley;
using static Fangfield.Content.Instruments;
using static Fangfield.Content.Oscillators;
using static Fangfield.Content.Voices;

namespace Fangfield.Content;

/// <summary>Buttons, panels, cards and the barrack board.</summary>
internal sealed class InterfaceSounds : SoundBook
{
    /// <summary>
    /// IsBuiltIn sends a file to AddBuiltIn instead of the asset group, so the button, popup and
    /// denied sounds can play before any download. The with clause leaves the rest of the recipe
    /// alone: the first two keep Soft's gain of .55, while se_denied starts from Sound's full gain
    /// and sets .8. Its second tone starts at .12, after the first has ended at .1, so two separate
    /// buzzes are heard. In se_panel_in the thud at .06 falls within the .1 second whoosh, so the
    /// panel seems to land as it arrives.
    /// </summary>
    public override IEnumerable<SoundRecipe> Recipes =>
        [
            Soft("se_button", () => Knock(620, 0.07f) * 0.7f + Pop(520, 0.08f)) with
            {
                IsBuiltIn = true,
            },
            Soft("se_popup", () => Pop(380, 0.1f) + Play(Marimba, 0.05f, "G5 C6").At(0.03f) * 0.6f) with
            {
                IsBuiltIn = true,
            },
            Sound(
                "se_denied",
                () =>
                    (
                        Square(0.1f, [190, 175]).Fade(0.004f, 0.03f)
                        + Square(0.17f, [150, 130]).Fade(0.004f, 0.08f).At(0.12f)
                    ).LowPass(1100)
            ) with
            {
                IsBuiltIn = true,
                Gain = 0.8f,
            },
            Sound("se_alarm", () => Play(Bell, 0.11f, "E6 C6 E6").Reverb()),
            Soft("se_swipe", () => Whoosh(0.18f, [900, 2600], 0.4f)),
            Sound(
                "se_panel_in",
                () => Whoosh(0.1f, [1900, 700], 0.6f) * 0.5f + (Thud(115) + Knock(340) * 0.8f).At(0.06f)
            ),
            Soft("se_panel_out", () => Whoosh(0.3f, [500, 2300], 0.35f)),
            Soft("se_card_select", () => Snap(3200, 0.04f) * 0.6f + Play(Marimba, 0.04f, "D5 A5")),
            Soft("se_card_deselect", () => Snap(2400, 0.04f) * 0.6f + Play(Marimba, 0.04f, "G5 C5")),
            Soft("se_unit_select", () => Pop(700, 0.09f) + Grunt(210, "ua", 0.09f).At(0.02f) * 0.45f),
            Sound(
                "se_unit_putongrid",
                () => Thud(135, 0.14f) + Knock(410) * 0.6f + Crackle(0.1f, 2200, 200).Decay() * 0.3f
            ),
            Soft("se_merge_able", () => Play(Bell, 0.06f, "A5 E6")),
            Sound(
                "se_merge_complete",
                () =>
                    (
                        Thud(120)
                        + Pop(450, 0.14f)
                        + Play(Marimba, 0.055f, "C5 E5 G5 C6+E6").At(0.04f)
                        + Sparkle(0.25f, [2100, 4200], 5).At(0.2f) * 0.3f
                    ).Reverb()
            ),
            Soft("se_camera_zoomin", () => Whoosh(0.8f, [250, 1700], 0.7f)),
            Soft("se_camera_zoomout", () => Whoosh(0.8f, [1600, 240], 0.35f)),
        ];
}
