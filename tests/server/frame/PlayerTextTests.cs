namespace Fangfield.Server.Tests;

/// <summary>The rule of what players write, which the game applies as they type and the server as the text arrives.</summary>
public sealed class PlayerTextTests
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
    ];

    [Fact]
    public void Each_text_is_judged_by_the_first_thing_that_keeps_it_from_being_sent()
    {
        var misjudged = Texts
            .Select(each => (each, Found: PlayerText.FaultOf(each.Text, each.Kind)))
            .Where(judged => judged.Found != judged.each.Fault)
            .Select(judged => $"{judged.each.Kind} \"{judged.each.Text}\": {judged.Found}, not {judged.each.Fault}");
        Assert.Empty(misjudged);
    }
}
