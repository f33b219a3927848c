/*
 * Holds the wording of the notices in four languages. Those without a code are fixed objects,
 * while the coupon notices are built on each call from the serial and numbers passed in. Notices
 * gathers them into a list and gives each a date on a copy, so the shared objects here stay
 * unchanged and undated. The texts describe rules that are carried out elsewhere, so a change to
 * such a rule needs a change here in all four languages.
 */
namespace Fangfield.Server;

/// <summary>What the notices say.</summary>
internal static class NoticeTexts
{
    /// <summary>
    /// The arguments go by position, as a title and its content for English, Korean, Japanese and
    /// Traditional Chinese in turn. All eight are strings, so the compiler does not notice two that
    /// are swapped.
    /// </summary>
    public static readonly Notice Merging = new(
        "Merge cards to grow stronger",
        "Stuck on a stage? Open the barracks and drag a card onto its twin: they merge into one squad of the next level.\n\nKeep shields in front and archers behind them, and look at the enemy's lines before you start.",
        "같은 카드 둘이면 더 강한 카드 하나",
        "스테이지에서 막혔나요? 병영을 열고 카드를 같은 카드 위로 끌어 보세요. 한 단계 높은 부대로 합쳐집니다.\n\n방패병은 앞에, 궁수는 뒤에 두고, 시작하기 전에 적의 진형을 살펴보세요.",
        "同じカード2枚で、より強い1枚に",
        "ステージで行き詰まったら、兵舎を開いてカードを同じカードに重ねましょう。レベルがひとつ上の部隊に合成されます。\n\n盾は前、弓は後ろに置き、開始前に敵の陣形を確かめましょう。",
        "兩張相同卡牌，合成更強的一張",
        "卡關了嗎？打開兵營，把卡牌拖到相同的卡牌上，就能合成高一級的部隊。\n\n盾兵在前、弓手在後，開戰前別忘了觀察敵方陣形。"
    );

    /// <summary>
    /// The full basket is the cap in RewardChest, which stops counting after the hours its rates
    /// allow.
    /// </summary>
    public static readonly Notice IdleLoot = new(
        "The gatherers never sleep",
        "While you are away, the tribe fills the basket on the home screen with gold and gems. The further you are in the campaign, the faster it fills.\n\nA full basket holds no more, so look in every few hours.",
        "채집꾼은 잠들지 않습니다",
        "자리를 비운 동안 부족이 홈 화면의 바구니에 골드와 보석을 모읍니다. 캠페인을 진행할수록 더 빨리 쌓입니다.\n\n가득 찬 바구니에는 더 담을 수 없으니 몇 시간마다 들러 주세요.",
        "採集係は眠らない",
        "留守の間も、部族がホーム画面のかごにゴールドとジェムを集めます。キャンペーンを進めるほど早くたまります。\n\nいっぱいになるとそれ以上は入らないので、数時間ごとにのぞいてみましょう。",
        "採集隊從不休息",
        "你不在的時候，部落會把金幣和寶石放進主畫面的籃子。戰役進度越高，累積得越快。\n\n籃子裝滿後就不再增加，記得每隔幾小時回來看看。"
    );

    public static readonly Notice Arena = new(
        "How arena seasons work",
        "Join a league, set your defence and win trophies from other chiefs. When the season ends, the best rise a tier and the last fall one.\n\nYour tier's reward arrives by mail.",
        "아레나 시즌 안내",
        "리그에 참가해 방어 진형을 짜고 다른 족장에게서 트로피를 따내세요. 시즌이 끝나면 상위권은 승급하고 하위권은 강등됩니다.\n\n티어 보상은 우편으로 도착합니다.",
        "アリーナシーズンのしくみ",
        "リーグに参加して防衛陣形を組み、ほかの族長からトロフィーを勝ち取りましょう。シーズン終了時、上位は昇格し、下位は降格します。\n\nティア報酬はメールで届きます。",
        "競技場賽季說明",
        "加入聯賽、佈置防守陣形，從其他酋長手中贏得獎盃。賽季結束時，名列前茅者晉級，墊底者降級。\n\n階級獎勵會以郵件寄送。"
    );

    public static readonly Notice Linking = new(
        "Give your tribe a home",
        "Playing as a guest? Link an account in the settings. You can then log out, let someone else play, and come back to your tribe whenever you like.",
        "부족을 계정에 연동하세요",
        "게스트로 플레이 중인가요? 설정에서 계정을 연동하세요. 로그아웃한 뒤에도 언제든지 내 부족으로 돌아올 수 있습니다.",
        "部族をアカウントに連携しよう",
        "ゲストでプレイ中ですか？設定からアカウントを連携しましょう。ログアウトしても、いつでも自分の部族に戻れます。",
        "為你的部落綁定帳號",
        "正以訪客身分遊玩嗎？請在設定中綁定帳號。之後即使登出，也能隨時回到你的部落。"
    );

    /// <summary>
    /// The gems, boxes and boosters named here are those of WelcomeGift in Coupons, so the two must
    /// change together. The text gives no amounts, so altering only those leaves it true.
    /// </summary>
    public static Notice Welcome(string serial) =>
        new(
            "Coupon: a welcome gift",
            $"Welcome to Fangfield! The elders have put gems, boxes and boosters aside for you. Enter this code under Coupon in the settings:{Code(serial)}",
            "쿠폰: 신임 족장 환영 선물",
            $"Fangfield에 오신 것을 환영합니다! 장로들이 보석과 상자, 부스터를 준비했습니다. 설정의 쿠폰에 이 코드를 입력하세요.{Code(serial)}",
            "クーポン：新しい族長への歓迎の品",
            $"Fangfieldへようこそ！長老たちがジェムと宝箱、ブースターを用意しました。設定のクーポンにこのコードを入力してください。{Code(serial)}",
            "禮包碼：新酋長歡迎禮",
            $"歡迎來到 Fangfield！長老們為你準備了寶石、寶箱和加成道具。請在設定的禮包碼中輸入：{Code(serial)}"
        );

    /// <summary>
    /// The days come from the same constant that Coupons grants by, so 7 gives "Coupon: 7 days of
    /// VIP". The text urges haste because the serial contains the number of the moon: once the next
    /// begins, Coupons compares with the new serial and no longer finds the old one.
    /// </summary>
    public static Notice Vip(string serial, int days) =>
        new(
            $"Coupon: {days} days of VIP",
            $"A new moon has risen, and every chief may be a VIP for {days} days. Enter this code under Coupon in the settings before the next one is announced:{Code(serial)}",
            $"쿠폰: VIP {days}일",
            $"새 달이 떴습니다. 모든 족장에게 VIP {days}일을 드립니다. 다음 코드가 공지되기 전에 설정의 쿠폰에 입력하세요.{Code(serial)}",
            $"クーポン：VIP {days}日間",
            $"新しい月が昇りました。すべての族長にVIPを{days}日間プレゼント。次のコードが出る前に、設定のクーポンに入力してください。{Code(serial)}",
            $"禮包碼：VIP {days} 天",
            $"新月升起，每位酋長都能獲得 {days} 天 VIP。請在下一組公布前，於設定的禮包碼中輸入：{Code(serial)}"
        );

    /// <summary>
    /// The gems and days are passed in from the table's configuration, so the text follows a change
    /// there. Both numbers appear in each language, in an order that suits its grammar.
    /// </summary>
    public static Notice DailyGems(string serial, int gems, int days) =>
        new(
            "Coupon: gems every day",
            $"The diggers have struck a new vein! For {days} days they will mail you {gems} gems on each day that you play. Enter this code under Coupon in the settings:{Code(serial)}",
            "쿠폰: 매일 받는 보석",
            $"광부들이 새 광맥을 찾았습니다! {days}일 동안 접속한 날마다 보석 {gems}개를 우편으로 보내 드립니다. 설정의 쿠폰에 이 코드를 입력하세요.{Code(serial)}",
            "クーポン：毎日ジェム",
            $"新しい鉱脈が見つかりました！{days}日間、プレイした日ごとにジェム{gems}個をメールでお届けします。設定のクーポンにこのコードを入力してください。{Code(serial)}",
            "禮包碼：每日寶石",
            $"礦工挖到了新礦脈！{days} 天內，每個登入日都會寄給你 {gems} 顆寶石。請在設定的禮包碼中輸入：{Code(serial)}"
        );

    /// <summary>
    /// Brings its own blank line, which is why the texts above put it straight after their last
    /// character. The tags enlarge and colour the code in the client. Coupons turns what a player
    /// types into capitals before comparing, so a serial shown here has to be in capitals to be
    /// accepted.
    /// </summary>
    private static string Code(string serial) => $"\n\n<size=170%><color=#C4650B>{serial}</color></size>";
}
