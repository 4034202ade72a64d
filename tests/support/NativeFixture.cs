using System.Diagnostics;

namespace Mudline.Tests.Support;

/// <summary>A small library of C, built from the tests' fixtures for a test to load into a process of the game's.</summary>
public static class NativeFixture
{
    /// <summary>Builds the fixture of that name into the folder, and returns the library's path.</summary>
    public static string Build(string name, string folder)
    {
        var library = Path.Combine(folder, $"{name}.so");
        var source = Path.Combine(AppContext.BaseDirectory, "fixtures", $"{name}.c");
        using var compiler = Process.Start(new ProcessStartInfo("cc", ["-O2", "-shared", "-fPIC", "-o", library, source, "-ldl"]) { RedirectStandardError = true })!;
        var complaint = compiler.StandardError.ReadToEnd();
        compiler.WaitForExit();
        Assert.True(compiler.ExitCode == 0, $"The fixture {name} did not build: {complaint}");
        return library;
    }
}
