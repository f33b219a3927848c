namespace Fangfield;

internal static partial class PlayerText
{
    /// <summary>Refuses a text that breaks the rule: a forbidden word with its own code, anything else as malformed.</summary>
    public static void Require(string? text, PlayerTextKind kind)
    {
        TextFault fault = FaultOf(text, kind);
        Server.Refusal.Unless(fault != TextFault.Forbidden, Server.ResultCode.ForbiddenWord);
        Server.Refusal.Unless(fault == TextFault.None, Server.ResultCode.BadRequest, $"{kind} without {fault}");
    }
}
