using System.Text.Json;

namespace Mudline.Services;

/// <summary>
/// A file of JSON lines, written by the worker. When it is full it replaces the one older file and starts again. Where something other
/// than a regular file stands in its place, nothing more is written to it until the game starts again.
/// </summary>
internal sealed class Journal(string? path, Clock clock, Worker worker)
{
    private const int LargestBytes = 1 << 20;

    private bool hasComplained;
    private bool isDropped;

    public void Write(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (path is null) return;
        Dictionary<string, object> entry = new() { ["time"] = clock.UtcDate, ["event"] = name };
        if (parameters is not null) entry["parameters"] = parameters;
        worker.Enqueue(() => Append(path, JsonSerializer.Serialize(entry)));
    }

    private void Append(string file, string line)
    {
        if (isDropped) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var isFull = new FileInfo(file) is { Exists: true, Length: >= LargestBytes };
            if (isFull) File.Move(file, Path.ChangeExtension(file, "old.jsonl"), overwrite: true);
            using var writer = new StreamWriter(WritableFile.Append(file));
            writer.WriteLine(line);
        }
        catch (NotRegularFileException odd)
        {
            Log.Warning($"Nothing more is recorded in {file} until the game starts again: {odd.Message}");
            isDropped = true;
        }
        catch (Exception failure) when (DiskTrouble.Is(failure))
        {
            if (!hasComplained) Log.Warning($"{file} cannot be written: {failure.Message}");
            hasComplained = true;
        }
    }
}
