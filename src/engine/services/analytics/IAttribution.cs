namespace Fangfield.Engine;

/// <summary>An install-attribution service, which is told of a player's milestones.</summary>
public interface IAttribution
{
    void Track(string token);
}
