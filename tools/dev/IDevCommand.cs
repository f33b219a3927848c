using System.CommandLine;

namespace Fangfield.Dev;

/// <summary>A sub-command of <c>./dev</c>.</summary>
public interface IDevCommand
{
    Command Create();
}
