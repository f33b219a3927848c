/*
 * Lists the event tokens that TrackEvent sends to the attribution service and maps stage numbers
 * to theirs. TrackEvent_Stage asks MilestoneOf for a token and sends nothing when it gets null.
 */
namespace Fangfield.Game;

public sealed partial class AdjustManager
{
    public const string SESSION_START = "sessio";
    public const string LOGIN = "login0";
    public const string IAA_CLICK = "adclic";
    public const string IAA_COMPLETE = "addone";
    public const string IAA_COUNT = "adthre";
    public const string TUTO_CREATE_NICKNAME = "tunick";
    public const string TUTO_GATCHA = "tugach";
    public const string TUTO_ARENA = "tuaren";
    public const string TUTO_MODE2 = "tumod2";
    public const string TUTO_MODE3 = "tumod3";
    /// <summary>
    /// A stage token is reached by number only through MilestoneOf, so a new one needs an arm there
    /// as well as a constant here.
    /// </summary>
    public const string STAGE_10 = "st0010";
    public const string STAGE_20 = "st0020";
    public const string STAGE_30 = "st0030";
    public const string STAGE_40 = "st0040";
    public const string STAGE_50 = "st0050";
    public const string STAGE_100 = "st0100";
    public const string STAGE_200 = "st0200";
    public const string STAGE_300 = "st0300";
    public const string STAGE_400 = "st0400";
    public const string STAGE_500 = "st0500";
    public const string STAGE_1000 = "st1000";
    public const string STAGE_1500 = "st1500";
    public const string STAGE_2000 = "st2000";
    public const string STAGE_2500 = "st2500";
    public const string STAGE_3000 = "st3000";
    public const string STAGE_3500 = "st3500";
    public const string STAGE_4000 = "st4000";

    /// <summary>
    /// Matches exact stages, not ranges: 100 gives STAGE_100, while 99 and 101 give null. A caller
    /// that jumps from 49 to 51 therefore reports nothing for 50, so each stage has to be passed as
    /// it is reached.
    /// </summary>
    private static string? MilestoneOf(int stage) =>
        stage switch
        {
            10 => STAGE_10,
            20 => STAGE_20,
            30 => STAGE_30,
            40 => STAGE_40,
            50 => STAGE_50,
            100 => STAGE_100,
            200 => STAGE_200,
            300 => STAGE_300,
            400 => STAGE_400,
            500 => STAGE_500,
            1000 => STAGE_1000,
            1500 => STAGE_1500,
            2000 => STAGE_2000,
            2500 => STAGE_2500,
            3000 => STAGE_3000,
            3500 => STAGE_3500,
            4000 => STAGE_4000,
            _ => null,
        };
}
