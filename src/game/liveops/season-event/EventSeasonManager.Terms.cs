/*
 * Names the translation keys of the season event's texts in one place. They are constants of the
 * manager, so its own EventOverPopup uses them directly and UISeasonEventAttendLife reaches them
 * by bare name through a static using.
 */
namespace Fangfield.Game;

public sealed partial class EventSeasonManager
{
    public const string LOC_SEASON_EVENT_TITLE = "System/SummerEvent_T";
    public const string LOC_SEASON_EVENT_REMAIN = "System/SummerEvent_RemainDate";
    public const string LOC_SEASON_EVENT_OVER = "System/SummerEvent_Over";
    public const string LOC_SEASON_EVENT_README = "readme/SummerEvent_readme";
    public const string LOC_SEASON_EVENT_ATTENDANCE = "System/SummerEvent_Attendance";
    public const string LOC_SEASON_EVENT_ATTENDANCE_ADS = "System/SummerEvent_Attendance_Ads";
    public const string LOC_SEASON_EVENT_ACHIEVEMENT = "System/SummerEvent_Quest";
    /// <summary>
    /// A pattern, not a finished key: the {0} has to be filled before the lookup, so that 4 gives
    /// "System/SummerEvent_Quest_4".
    /// </summary>
    public const string LOC_SEASON_EVENT_ACHIEVEMENT_DESCRIPTION = "System/SummerEvent_Quest_{0}";
    public const string LOC_SEASON_EVENT_SHOP = "System/SummerEvent_Shop";
    public const string LOC_SEASON_EVENT_SHOP_REMAIN = "System/SummerEvent_Shop_RemainDate";
    public const string LOC_SEASON_EVENT_SHOP_PURCHASE = "System/SummerEvent_Shop_Purchase";
    public const string LOC_SEASON_EVENT_SHOP_PURCHASE_COUNT = "System/SummerEvent_Shop_Purchase_Count";
}
