namespace Orvane.Tests;

/// <summary>A table of cases that makes pipes and links to Linux's devices, and so is skipped on other systems.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs pipes and /dev/zero.";
}
