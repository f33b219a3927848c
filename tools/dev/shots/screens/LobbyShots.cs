/*
 * Captures the home screen and what opens from it, then the full-screen sequences, and last the
 * battle sceneries. Play handles the home screen and settings itself and closes them before the
 * two helpers run. ShootSceneries has to stay last, because it hides the interface and doesn't
 * bring it back.
 */
namespace Fangfield.Dev;

/// <summary>The home screen, its bubble and settings, the sequences, and every battle scenery from its cameras.</summary>
public sealed class LobbyShots : ScreenShots
{
    public override string Folder => "lobby";

    protected override void Play()
    {
        using var game = GameDriver.InLobby(stage: 63, Setup);
        Shoot(game, "home", afterSeconds: 9f);
        UIFactory.getInstance.CreateSubContentExplain(
            Panel<UIHome>()._TimeRewardButton,
            new RewardData(eReward.Gold, 500).ToString(),
            150
        );
        Shoot(game, "bubble");
        game.Back();
        game.Tap("ToHell");
        Shoot(game, "home-hell", afterSeconds: 1.5f);
        game.Tap("ToCampaign");

        game.Tap("Settings");
        Shoot(game, "settings");
        game.Tap("Settings/Language");
        Shoot(game, "language");
        game.Back();
        game.Tap("Settings/GemInfo");
        Shoot(game, "gems");
        game.DismissPopups();

        ShootSequences(game);
        ShootSceneries(game);
    }

    private void ShootSequences(GameDriver game)
    {
        var overlay = Panel<UISequence>();
        // The sequences show whatever was set on them, so cards and tiers are filled in before any
        // is opened.
        overlay.Shaman.SetGets(DeckManager.getInstance._UnitDeck.TakeLast(10));
        overlay.RankUp.SetTier(UIRankResult.eRankResult.RankUp, 2, 3);
        overlay.RankDown.SetTier(UIRankResult.eRankResult.RankDown, 3, 2);
        foreach (var sequence in Enum.GetValues<UISequence.eSequence>())
        {
            // The three pictures add up in time: 1.6, 3.2 and 4.8 seconds for Shaman, and 0.5, 1
            // and 1.5 for the others.
            float step = sequence == UISequence.eSequence.Shaman ? 1.6f : 0.5f;
            overlay.OpenSequence(sequence, null);
            for (int frame = 0; frame < 3; frame++)
                Shoot(game, $"sequence-{sequence}-{frame}", step);
            // Gives the sequence two more seconds before returning home, where the next one
            // starts.
            game.Run(2f);
            UIManager.getInstance.ChangePanel(eUILobby.Home);
        }
    }

    private void ShootSceneries(GameDriver game)
    {
        UIManager.getInstance.SetActive(false);
        var manager = SceneryManager.getInstance;
        foreach (var (i, scenery) in manager._ModeScenery.Index())
        {
            manager.Show(i);
            foreach (var camera in new[] { CameraManager.eCamera.InGame, CameraManager.eCamera.Battle })
            {
                CameraManager.getInstance.SetCamera(camera);
                // Camera and scenery are both in the name, since each scenery is taken from two
                // cameras and would otherwise reuse a name.
                Shoot(game, $"scenery-{camera}-{scenery.Node.Name}", afterSeconds: 0.1f);
            }
        }
    }
}
