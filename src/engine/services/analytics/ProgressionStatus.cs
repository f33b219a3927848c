namespace Fangfield.Engine;

/// <summary>What became of a stage or lesson.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
