using System.Runtime.InteropServices;

namespace Mudline.Playtest;

/// <summary>
/// The C library's own checks on the native heap: they abort at the first sign of a corrupted chunk, and fill freed memory with a
/// byte of our choosing so that a use after free reads nonsense. On this C library they need the debugging allocator preloaded.
/// </summary>
public sealed class HeapChecks
{
    private const string Library = "libc_malloc_debug.so.0";
    private const string AbortOnCorruption = "3";
    private const int MostPerturbation = 255;

    private static readonly string[] Folders = ["/lib", "/usr/lib", "/lib64", "/usr/lib64"];

    private readonly string? library = FindLibrary();

    /// <summary>Why the children run without the checks, if they do.</summary>
    public string? Missing => library is null ? $"{Library} is not in the usual library folders, so the copies run without the heap checks." : null;

    public void Apply(IDictionary<string, string?> environment, Random random)
    {
        if (library is null) return;
        environment["LD_PRELOAD"] = library;
        environment["MALLOC_CHECK_"] = AbortOnCorruption;
        environment["MALLOC_PERTURB_"] = $"{random.Next(1, MostPerturbation + 1)}";
    }

    private static string? FindLibrary()
    {
        var multiarch = $"{RuntimeInformation.ProcessArchitecture switch { Architecture.X64 => "x86_64", Architecture.Arm64 => "aarch64", _ => "" }}-linux-gnu";
        return Folders.SelectMany(folder => (string[])[Path.Combine(folder, multiarch, Library), Path.Combine(folder, Library)]).FirstOrDefault(File.Exists);
    }
}
