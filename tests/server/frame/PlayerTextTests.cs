using System.Globalization;
using System.Reflection;
using System.Text;
using Client = Fangfield.Game;

namespace Fangfield.Server.Tests;

/// <summary>The rule of what players write, which the game applies as they type and the server as the text arrives.</summary>
public sealed class PlayerTextTests : ServerTest
{
    private static readonly (string Text, PlayerTextKind Kind, TextFault Fault)[] Texts =
    [
        ("\u200Bab", PlayerTextKind.ClanName, TextFault.Invisible),
        ("ROCK\uFEFF", PlayerTextKind.ClanDescription, TextFault.Invisible),
        ("A\u2028B", PlayerTextKind.ChatMessage, TextFault.Invisible),
        ("A\u200DB", PlayerTextKind.ChatMessage, TextFault.Invisible),
        ("ㅤㅤ", PlayerTextKind.ClanName, TextFault.Invisible),
        ("Gr\u200Bok", PlayerTextKind.Nickname, TextFault.Invisible),
        ("ROCK\u202EKCOR", PlayerTextKind.ChatMessage, TextFault.TurnsAround),
        ("ROCK\u2066X", PlayerTextKind.ClanDescription, TextFault.TurnsAround),
        ("Grok\u200F", PlayerTextKind.Nickname, TextFault.TurnsAround),
        ("\uE000\uE001", PlayerTextKind.ClanName, TextFault.UnknownSign),
        ("a\uD800b", PlayerTextKind.ChatMessage, TextFault.UnknownSign),
        ("\u0301\u0301", PlayerTextKind.ChatMessage, TextFault.Empty),
        ("\u0301\u0301", PlayerTextKind.Nickname, TextFault.Empty),
        ("   ", PlayerTextKind.ClanDescription, TextFault.Empty),
        ("", PlayerTextKind.ClanName, TextFault.Empty),
        ("u", PlayerTextKind.Nickname, TextFault.TooShort),
        ("ABCDEFGHIJKLM", PlayerTextKind.Nickname, TextFault.TooLong),
        ("Seventeen letters", PlayerTextKind.ClanName, TextFault.TooLong),
        ("Grok!", PlayerTextKind.Nickname, TextFault.NotOneWord),
        ("Gr ok", PlayerTextKind.Nickname, TextFault.NotOneWord),
        ("  ", PlayerTextKind.Nickname, TextFault.NotOneWord),
        ("admin", PlayerTextKind.Nickname, TextFault.Forbidden),
        ("Fangfield Fans", PlayerTextKind.ClanName, TextFault.Forbidden),
        ("ÉLAN_돌", PlayerTextKind.Nickname, TextFault.None),
        ("가힣ぁン漢", PlayerTextKind.Nickname, TextFault.None),
        ("Les Crocs-Noirs!", PlayerTextKind.ClanName, TextFault.None),
        ("Café, 돌도끼 & 🦖 — viens.", PlayerTextKind.ClanDescription, TextFault.None),
        ("e\u0301 ok 👍🏽 👨\u200D👩\u200D👧", PlayerTextKind.ChatMessage, TextFault.None),
        ("The admin is away", PlayerTextKind.ChatMessage, TextFault.None),
        // Every kind at its longest and one past it, however long the rule makes it.
        .. from kind in Enum.GetValues<PlayerTextKind>()
        from length in new[] { PlayerText.MaxLength(kind), PlayerText.MaxLength(kind) + 1 }
        select (Written(kind, length), kind, length > PlayerText.MaxLength(kind) ? TextFault.TooLong : TextFault.None),
    ];

    /// <summary>
    /// Each sign of the keyboard that is no letter or digit, amid letters, in every kind of text, judged as the rule
    /// judges it: a rule of one side only that names a sign is caught, whichever sign it names.
    /// </summary>
    private static readonly IEnumerable<(string Text, PlayerTextKind Kind, TextFault Fault)> Signs =
        from sign in Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)
        where !char.IsAsciiLetterOrDigit(sign)
        from kind in Enum.GetValues<PlayerTextKind>()
        let text = $"Ab{sign}cd"
        select (text, kind, PlayerText.FaultOf(text, kind));

    [Fact]
    public void Each_text_is_judged_by_the_first_thing_that_keeps_it_from_being_sent()
    {
        var misjudged = Texts
            .Select(each => (each, Found: PlayerText.FaultOf(each.Text, each.Kind)))
            .Where(judged => judged.Found != judged.each.Fault)
            .Select(judged => $"{judged.each.Kind} \"{judged.each.Text}\": {judged.Found}, not {judged.each.Fault}");
        Assert.Empty(misjudged);
    }

    /// <summary>
    /// The game's copy of the rule is the one it compiled, its own words for each fault included; the server's is every
    /// route that takes a player's writing. Each must judge each text as the rule does.
    /// </summary>
    [Fact]
    public void The_game_and_every_route_that_takes_a_players_writing_judge_each_text_alike()
    {
        TestPlayer keeper = Chief();
        int cid = keeper.Call("create", ClanTests.Charter("Keepers"))["clan"]!.Int("Cid");
        var faults = new List<string>();
        foreach (var ((text, kind, fault), row) in Texts.Concat(Signs).Select((each, row) => (each, row)))
        {
            bool mayGo = fault == TextFault.None;
            ResultCode due = fault == TextFault.Forbidden ? ResultCode.ForbiddenWord : ResultCode.BadRequest;
            if (GameLetsGo(text, kind) != mayGo)
                faults.Add(Misjudged("the game's check", mayGo ? "holds it back" : "lets it go"));
            var asked = kind switch
            {
                PlayerTextKind.Nickname => [("v1/user/ChangeNickname", SignIn(), new { nickname = text })],
                PlayerTextKind.ChatMessage =>
                [
                    ("v1/clan/chat/SendMessage", keeper, (object)new { cid, message = text }),
                ],
                _ => Charters(
                    kind == PlayerTextKind.ClanName ? text : $"Den {row}",
                    kind == PlayerTextKind.ClanName ? "We bite" : text
                ),
            };
            foreach (var (route, player, arguments) in asked)
            {
                var code = (ResultCode)player.Send(route.Split('/')[^1], arguments).Int("ResultCode");
                if (code != (mayGo ? ResultCode.Success : due))
                    faults.Add(Misjudged($"the server's {route}", $"answers {code}"));
                if (route.EndsWith("update", StringComparison.Ordinal) && code == ResultCode.Success)
                    keeper.Call("update", ClanTests.Charter("Keepers"));
            }

            string Misjudged(string judge, string verdict) =>
                $"{kind} \"{Shown(text)}\": {judge} {verdict}, where the rule "
                + (mayGo ? "lets it go" : $"refuses it ({fault})")
                + ". A rule stands on one side only: keep every rule of what players write in src/rules/PlayerText.cs.";
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        // Renamed by its officer first, and only then founded, so that neither finds the name taken by the other.
        (string, TestPlayer, object)[] Charters(string name, string description) =>
            [
                ("v1/clan/update", keeper, Json.Merge(ClanTests.Charter(name), new { guid = keeper.Id, description })),
                ("v1/clan/create", Chief(), Json.Merge(ClanTests.Charter(name), new { description })),
            ];
    }

    /// <summary>
    /// A text of so many characters as the rule counts them, of letters the kind may hold. A sign written in two halves
    /// and a letter that carries a mark of its own catch a side that counts the halves, or the letters with their marks.
    /// </summary>
    private static string Written(PlayerTextKind kind, int length)
    {
        Rune[] letters =
        [
            .. (kind == PlayerTextKind.Nickname ? "Grok돌e\u0301_7" : "Rok 🦖 e\u0301돌,").EnumerateRunes(),
        ];
        return string.Concat(Enumerable.Range(0, length).Select(at => letters[at % letters.Length]));
    }

    private static bool GameLetsGo(string text, PlayerTextKind kind)
    {
        Assembly game = typeof(Client.QenErrorCode).Assembly;
        object gameKind = Enum.Parse(game.GetType("Fangfield.PlayerTextKind", throwOnError: true)!, $"{kind}");
        MethodInfo refusal = game.GetType("Fangfield.PlayerText", throwOnError: true)!.GetMethod("RefusalTerm")!;
        return refusal.Invoke(null, [text, gameKind]) is null;
    }

    // What draws nothing, or turns the line around, is written as its number.
    private static string Shown(string text) =>
        string.Concat(
            text.EnumerateRunes()
                .Select(rune =>
                    Rune.GetUnicodeCategory(rune)
                        is UnicodeCategory.Format
                            or UnicodeCategory.Control
                            or UnicodeCategory.LineSeparator
                            or UnicodeCategory.PrivateUse
                            or UnicodeCategory.Surrogate
                            or UnicodeCategory.NonSpacingMark
                        ? $"\\u{rune.Value:X4}"
                        : rune.ToString()
                )
        );

    private TestPlayer Chief()
    {
        TestPlayer player = SignIn(stage: 15);
        player.Give(RewardKind.Gold, 1000);
        return player;
    }
}
