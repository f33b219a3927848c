/*
 * Holds the stock chat lines of computer players in two languages and chooses among them. Of picks
 * the language: one complete Hangul syllable in the clan's name or description is enough for
 * Korean, otherwise it is English. RepliesTo then narrows that set to the lines that suit a given
 * message, leaving the choice of a single line to the caller. The two sets are shared static
 * instances and their arrays are handed out uncopied, so callers must not change them.
 */
namespace Fangfield.Server;

/// <summary>What computer players say in a clan's chat, in the language in which the clan presents itself.</summary>
internal sealed record SmallTalk(
    string[] Welcomes,
    string[] Greetings,
    string[] Answers,
    string[] Agreements,
    string[] Remarks
)
{
    /// <summary>
    /// Compared with a message's whole first word, whichever language the clan uses. An entry that
    /// contains a space or one of RepliesTo's separators could never match.
    /// </summary>
    private static readonly string[] GreetingWords =
    [
        "hi",
        "hey",
        "hello",
        "hallo",
        "hola",
        "yo",
        "안녕",
        "안녕하세요",
    ];

    /// <summary>
    /// The five lists have the same type, so the argument names are what keeps a swapped pair from
    /// passing unnoticed.
    /// </summary>
    private static readonly SmallTalk English = new(
        Welcomes:
        [
            "Welcome to the clan!",
            "A new face! Pull up a rock.",
            "Welcome! Ask for cards whenever you like.",
            "Good to have you with us.",
        ],
        Greetings: ["Hey there!", "Hello, chief!", "Hi! How is the campaign going?", "o/"],
        Answers:
        [
            "Good question. I am still working that out.",
            "No idea, sorry. Anyone else?",
            "When in doubt, merge something.",
            "Try it and tell us!",
        ],
        Agreements: ["Ha!", "Fair enough.", "I hear you.", "Ugh ugh. (That means yes.)", "Same here.", "Well said."],
        Remarks:
        [
            "Finally beat that boss. Took me six tries.",
            "Shields in front, archers behind. Never fails. Well, mostly.",
            "Who keeps sending assassins at my catapults?",
            "Ten summons and not one legendary...",
            "Do not forget the chest at the camp, it stops filling when it is full.",
            "My Stego just flattened half an army.",
            "Lost three arena fights in a row. Time for a nap.",
            "Spread out against splash damage, trust me.",
            "Anyone else hoarding gems for no reason?",
            "The altar ate four of my cards and I regret nothing.",
            "Thanks for the cards, everyone!",
            "Wave nine is just rude.",
            "Merged the wrong squad again.",
            "Daily missions done. See you after dinner.",
            "Hell stages: lovely view, terrible weather.",
            "Aim hero skills at the back row. Much funnier.",
            "One more stage and then I sleep. Really.",
            "Is it just me, or are raptors getting faster?",
            "Moved my giant one cell and suddenly I win.",
            "Good hunting today, all.",
            "Saving gold is hard when the draw button is right there.",
            "A healer behind the front line makes such a difference.",
            "Check your mailbox, gifts do not keep for ever.",
            "Almost promoted in the arena. Almost.",
        ]
    );

    /// <summary>
    /// Nothing pairs these lines with the English ones by position, so the lists may differ in
    /// length and order.
    /// </summary>
    private static readonly SmallTalk Korean = new(
        Welcomes: ["어서 오세요!", "환영합니다~", "반가워요! 카드 필요하면 요청하세요."],
        Greetings: ["안녕하세요!", "반가워요~", "오늘도 화이팅!"],
        Answers: ["글쎄요, 저도 궁금해요.", "일단 합성해 보세요!", "아시는 분 계신가요?"],
        Agreements: ["ㅋㅋㅋ", "맞아요.", "저도 그래요.", "좋네요!"],
        Remarks:
        [
            "드디어 보스 깼어요!",
            "방패병은 앞에, 궁수는 뒤에 두세요.",
            "열 번 소환했는데 전설이 없네요...",
            "카드 지원 감사합니다!",
            "아레나 3연패... 좀 쉬어야겠어요.",
            "일일 미션 끝! 저녁 먹고 올게요.",
            "마지막 웨이브 너무 어렵네요.",
            "우편함 확인 잊지 마세요.",
            "한 판만 더 하고 잘게요.",
            "배치 한 칸 바꿨더니 이겼어요.",
            "골드가 늘 부족해요.",
            "다들 좋은 하루 보내세요~",
        ]
    );

    // Not by region: many founders leave that as the form has it.
    public static SmallTalk Of(Clan clan) =>
        (clan.Name + clan.Description).Any(letter => letter is >= '가' and <= '힣') ? Korean : English;

    /// <summary>
    /// The greeting test comes first, so "Hey, any spare cards?" gets a greeting although it ends
    /// with a question mark. Only the whole first word counts: "history is fun" does not match "hi"
    /// and gets an agreement. Split yields one empty piece for an empty message, so the index 0 is
    /// valid there too and the result is Agreements.
    /// </summary>
    public string[] RepliesTo(string message) =>
        GreetingWords.Contains(message.Split(' ', ',', '!', '.', '~')[0], StringComparer.OrdinalIgnoreCase) ? Greetings
        : message.EndsWith('?') ? Answers
        : Agreements;
}
