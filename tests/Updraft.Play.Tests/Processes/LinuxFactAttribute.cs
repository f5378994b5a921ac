namespace Updraft.Play.Tests.Processes;

/// <summary>A test that needs an X server to run on.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Virtual screens exist only on Linux.";
}
