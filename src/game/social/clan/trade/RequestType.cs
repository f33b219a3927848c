namespace Fangfield.Game;

/// <summary>What a member can post to the clan's chat beside words.</summary>
public enum RequestType
{
    Support,
    Exchange,
}
