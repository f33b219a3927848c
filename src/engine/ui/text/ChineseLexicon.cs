using System.Collections.Frozen;

namespace Fangfield.Engine;

/// <summary>
/// Chinese words that the dictionary cuts or joins wrongly where the game's texts use them: the names of its
/// currencies, modes, places, units and ranks, which its texts say again and again, and a few common words of its
/// lessons. Each is one word wherever it stands, so that a line never ends inside it, and a word of the dictionary that
/// runs into it ends where it begins. Both scripts stand side by side.
/// </summary>
public static class ChineseLexicon
{
    /// <summary>Each a word of two letters or more.</summary>
    public static readonly FrozenSet<string> Words = (
        // Currencies, tickets and boxes.
        "卡牌 召唤券 召喚券 萨满召唤券 薩滿召喚券 视频跳过券 影片跳過券 神秘石 神祕石 成长石 成長石 庆典币 慶典幣 星数 星數"
        + " 奖杯 獎盃 礼包码 禮包碼 单位宝箱 單位寶箱 英雄宝箱 英雄寶箱 战斗加速 戰鬥加速"
        // Modes, places and the ways to draw.
        + " 竞技场 競技場 斗兽场 鬥獸場 卡牌冲锋 卡牌衝鋒 生存挑战 生存挑戰 地狱关卡 地獄關卡 关卡 關卡 联赛 聯賽 加时赛 延長賽"
        + " 神秘商店 神祕商店 集市 市集 宝石花园 寶石花園 萨满 薩滿 萨满召唤 薩滿召喚 幸运抽奖 幸運抽獎 敲冰球 挂机奖励 掛機獎勵"
        + " 赛季奖励 賽季獎勵 特惠 每日特惠 热卖 熱賣 阵型"
        // Units and ranks.
        + " 族长 族長 副族长 副族長 斧兵 盾兵 投石车 投石車 霸王龙 暴龍 小盗龙 小盜龍 小蜘蛛 巨石 巨石碑 尖刺"
        // Words of the lessons that the dictionary does not know, or reads across: 没人生 is not 没 and 人生, 用完了 is
        // not 用 and 完了, and 生气 stays one word round whom it is at.
        + " 一阵子 一陣子 没人 沒人 生你的气 生你的氣 重置 跳过 跳過 客服 用完"
    ).Split(' ').ToFrozenSet(StringComparer.Ordinal);

    private static readonly Lexicon Reader = new(Words, onlyAtWordStarts: false);

    /// <summary>Where the words of the text begin, once the lexicon's words are made whole.</summary>
    internal static bool[] Correct(List<Letter> letters, bool[] wordStarts) => Reader.Correct(letters, wordStarts);
}
