namespace Fangfield.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool, and is skipped on systems that have no X.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs a virtual X screen.";
}
