using System.Diagnostics;
using System.Threading.Channels;

namespace WispBrawlers.Testing;

/// <summary>A program run by a test, and killed with it.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>How long to wait before calling a program hung. No test measures speed with it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errors;
    readonly Channel<string> lines = Channel.CreateUnbounded<string>();

    /// <param name="environment">Variables to set; null removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => _ = line.Data is null ? lines.Writer.TryComplete() : lines.Writer.TryWrite(line.Data);
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>Runs one of our programs that was built next to the tests.</summary>
    public static ChildProcess Dotnet(string assembly, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], environment);

    /// <summary>Skips output up to the next line that contains <paramref name="text"/>, and gives that line.</summary>
    public async Task<string> NextLine(string text = "")
    {
        using var patience = new CancellationTokenSource(Patience);
        await foreach (var line in lines.Reader.ReadAllAsync(patience.Token))
        {
            if (line.Contains(text))
                return line;
        }

        throw new InvalidOperationException($"The program ended without printing \"{text}\". {await errors}");
    }

    public async Task<(int Code, string Output, string Errors)> Exit()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, string.Join('\n', await lines.Reader.ReadAllAsync().ToListAsync()), await errors);
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
