namespace Forecourt.Desktop.Tests;

/// <summary>For a test that drives a window through an X server of its own.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    internal static readonly string? Lack = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";

    public LinuxFactAttribute() => Skip = Lack;
}

/// <inheritdoc cref="LinuxFactAttribute"/>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = LinuxFactAttribute.Lack;
}

/// <summary>For a test that looks at what is really drawn.</summary>
public sealed class PictureFactAttribute : FactAttribute
{
    public PictureFactAttribute() =>
        Skip = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? "Needs a display: run ./test.sh." : null;
}
