using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Mudline.Tests.Support;

/// <summary>
/// Runs a test's body in a process of its own, because the game's components keep state in static fields.
/// The body may capture plain values, such as a theory's arguments or a folder's path.
/// </summary>
public static class FreshProcess
{
    private const BindingFlags AnyMember = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public static async Task Run(Action body)
    {
        var captured = CapturedFields(body.Target?.GetType()).ToDictionary(field => field.Name, field => field.GetValue(body.Target));
        string[] arguments = [typeof(FreshProcess).Assembly.Location, $"{body.Method.MetadataToken}", JsonSerializer.Serialize(captured)];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        using var deadline = new CancellationTokenSource(Patience);
        await using var killer = deadline.Token.Register(() => child.Kill(entireProcessTree: true));
        var complaint = await child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync();
        Assert.True(child.ExitCode == 0, $"The test's process ended with code {child.ExitCode}.\n{complaint}");
    }

    private static int Main(string[] arguments)
    {
        var body = typeof(FreshProcess).Module.ResolveMethod(int.Parse(arguments[0]))!;
        var target = body.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(body.DeclaringType!);
        using var captured = JsonDocument.Parse(arguments[1]);
        foreach (var field in CapturedFields(target?.GetType()))
            field.SetValue(target, captured.RootElement.GetProperty(field.Name).Deserialize(field.FieldType));
        try
        {
            body.Invoke(target, null);
            return 0;
        }
        catch (TargetInvocationException failure)
        {
            Console.Error.WriteLine(failure.InnerException);
            return 1;
        }
    }

    // The compiler's own fields (cached delegates, the test class) start with '<' and stay behind.
    private static IEnumerable<FieldInfo> CapturedFields(Type? closure) =>
        closure?.GetFields(AnyMember).Where(field => !field.IsStatic && !field.Name.StartsWith('<')) ?? [];
}
