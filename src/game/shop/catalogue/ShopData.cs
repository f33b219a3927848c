using System.Text.Json.Serialization;

namespace Fangfield.Game;

/// <summary>A row of the table "Shop": one product.</summary>
public sealed partial class ShopData : IProcessedData
{
    public int ProductId { get; init; }

    /// <summary>0 takes the product off sale.</summary>
    public int Status { get; init; }

    public string Name { get; init; } = "";
    public string LocalTitle { get; init; } = "";
    public string LocalDescription { get; init; } = "";

    /// <summary>An argument of the title or description, and the number of days of the gem-return package.</summary>
    public string LocalKey0 { get; init; } = "";

    public string LocalKey1 { get; init; } = "";
    public string LocalKey2 { get; init; } = "";

    /// <summary>The argument of the value badge, empty for none.</summary>
    public string ValuableKey { get; init; } = "";

    public eReward PriceType { get; init; }
    public int PriceAmount { get; init; }
    public int ResetType { get; init; }

    /// <summary>0 for no limit.</summary>
    public int BuyLimit { get; init; }

    [JsonConverter(typeof(MinDateTimeConverter))]
    public DateTime StartDate { get; init; }

    [JsonConverter(typeof(MinDateTimeConverter))]
    public DateTime EndDate { get; init; }

    /// <summary>What triggers the offer: a stage for a hot deal, a hero family for a level-up deal.</summary>
    public int StartStage { get; init; }

    public int EndStage { get; init; }

    /// <summary>The hours that the player's own timer runs, 0 for none.</summary>
    public int EndTimer { get; init; }

    public eReward Type_0 { get; init; }
    public int Amount_0 { get; init; }
    public int Index_0 { get; init; }
    public eReward Type_1 { get; init; }
    public int Amount_1 { get; init; }
    public int Index_1 { get; init; }
    public eReward Type_2 { get; init; }
    public int Amount_2 { get; init; }
    public int Index_2 { get; init; }
    public eReward Type_3 { get; init; }
    public int Amount_3 { get; init; }
    public int Index_3 { get; init; }
    public eReward Type_4 { get; init; }
    public int Amount_4 { get; init; }
    public int Index_4 { get; init; }
    public eReward Type_5 { get; init; }
    public int Amount_5 { get; init; }
    public int Index_5 { get; init; }
    public eReward Type_6 { get; init; }
    public int Amount_6 { get; init; }
    public int Index_6 { get; init; }
    public eReward Type_7 { get; init; }
    public int Amount_7 { get; init; }
    public int Index_7 { get; init; }

    public RewardData Price => field ??= new(PriceType, PriceAmount, 0);
    public RewardData Reward_0 => field ??= new(Type_0, Amount_0, Index_0);
    public RewardData Reward_1 => field ??= new(Type_1, Amount_1, Index_1);
    public RewardData Reward_2 => field ??= new(Type_2, Amount_2, Index_2);
    public RewardData Reward_3 => field ??= new(Type_3, Amount_3, Index_3);
    public RewardData Reward_4 => field ??= new(Type_4, Amount_4, Index_4);
    public RewardData Reward_5 => field ??= new(Type_5, Amount_5, Index_5);
    public RewardData Reward_6 => field ??= new(Type_6, Amount_6, Index_6);
    public RewardData Reward_7 => field ??= new(Type_7, Amount_7, Index_7);

    public object GetKey() => ProductId;

    /// <summary>The slots that are not empty.</summary>
    public RewardData[] Reward =>
        field ??= RewardData.Filled(Reward_0, Reward_1, Reward_2, Reward_3, Reward_4, Reward_5, Reward_6, Reward_7);
}
